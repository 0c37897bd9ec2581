/*
 * Turns the JSON level file into an ordered list and answers lookups both ways between level
 * number and play scene. Of and Check share one parser, which gathers problems instead of
 * throwing: Of throws them all together, while Check returns them and reads the file afresh on
 * each call. An entry gets its number from its position, so reordering the file renumbers the
 * levels, and finished marks saved under the old numbers then belong to other scenes.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The levels of the game, read from assets/levels.json in the level page's order: level n (from 1)
/// is entry n - 1. The menu's cards, the loading screen, the progress stars and the scene check read it.
/// </summary>
public sealed class LevelList
{
    public const string File = "levels.json";

    /// <summary>
    /// Keyed weakly by world, so a list does not keep its world alive. When Read throws, nothing is
    /// stored and the next call to Of reads the file again.
    /// </summary>
    private static readonly ConditionalWeakTable<World, LevelList> Loaded = [];
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    /// <summary>
    /// Matching is case-sensitive: "Scene" is reported as an unknown key, and "scene" as missing
    /// too.
    /// </summary>
    private static readonly HashSet<string> Keys = ["scene", "picture"];

    private LevelList(IReadOnlyList<Level> levels) => Levels = levels;

    public IReadOnlyList<Level> Levels { get; }

    /// <summary>The world's level list, read once; throws <see cref="SceneLoadException"/> naming the file's problems.</summary>
    public static LevelList Of(World world) => Loaded.GetValue(world, Read);

    /// <summary>Every problem of the level list, for the scene check.</summary>
    public static IReadOnlyList<SceneError> Check(World world)
    {
        var errors = new List<SceneError>();
        Parse(world, errors);
        return errors;
    }

    /// <summary>The play scene of level 1 to the number of levels; null for any other number.</summary>
    public string? SceneOf(int level) => level >= 1 && level <= Levels.Count ? Levels[level - 1].Scene : null;

    /// <summary>The level whose play scene this is, or 0.</summary>
    public int LevelOf(string scene)
    {
        for (int i = 0; i < Levels.Count; i++)
            if (Levels[i].Scene == scene) return i + 1;
        // Zero is outside SceneOf's range, so callers can use it as "no level".
        return 0;
    }

    private static LevelList Read(World world)
    {
        var errors = new List<SceneError>();
        var levels = Parse(world, errors);
        if (errors.Count > 0) throw new SceneLoadException(errors);
        return new LevelList(levels);
    }

    /// <summary>
    /// The returned list holds only the accepted entries, so its numbering can be trusted only when
    /// errors stayed empty.
    /// </summary>
    private static List<Level> Parse(World world, List<SceneError> errors)
    {
        var levels = new List<Level>();
        string path = Path.Combine(world.Scenes.Assets.Root, File);
        try
        {
            using var document = StrictJson.Document(System.IO.File.ReadAllText(path), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Array) { errors.Add(Error("$", "is not an array of levels")); return levels; }
            // Counts rejected entries too, so "$[2]" is the third entry in the file even if an
            // earlier one was dropped.
            int index = 0;
            foreach (var entry in document.RootElement.EnumerateArray())
                if (ReadEntry(world, entry, $"$[{index++}]", levels, errors) is { } level) levels.Add(level);
            if (index == 0) errors.Add(Error("$", "names no level"));
        }
        catch (FileNotFoundException)
        {
            // Caught ahead of the general handler because FileNotFoundException is itself an
            // IOException.
            errors.Add(Error("$", "not found: the game needs its list of levels"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            errors.Add(Error("$", e.Message));
        }
        return levels;
    }

    private static Level? ReadEntry(World world, JsonElement entry, string at, List<Level> earlier, List<SceneError> errors)
    {
        if (entry.ValueKind != JsonValueKind.Object) { errors.Add(Error(at, "is not an object")); return null; }
        int before = errors.Count;
        foreach (var property in entry.EnumerateObject())
            if (!Keys.Contains(property.Name)) errors.Add(Error($"{at}.{property.Name}", "is not a key of a level (scene, picture)"));
        string? scene = Text(entry, "scene", at, errors);
        string? picture = Text(entry, "picture", at, errors);
        if (scene is not null && world.Scenes.Catalog.PathOf(scene) is null) errors.Add(Error($"{at}.scene", $"no scene \"{scene}\" in scenes/"));
        // LevelOf returns the first match, so a repeated scene could never be found as its later
        // level. Only accepted entries are compared.
        if (scene is not null && earlier.Exists(level => level.Scene == scene)) errors.Add(Error($"{at}.scene", $"\"{scene}\" is a level already"));
        if (picture is not null && world.Scenes.Assets.CheckSprite(picture) is { } problem) errors.Add(Error($"{at}.picture", problem));
        // An unchanged count proves both texts are present, since Text adds an error whenever it
        // returns null.
        return errors.Count == before ? new Level(scene!, picture!) : null;
    }

    private static string? Text(JsonElement entry, string key, string at, List<SceneError> errors)
    {
        if (entry.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text) return text;
        errors.Add(Error($"{at}.{key}", $"must name a {(key == "scene" ? "scene" : "picture")}"));
        return null;
    }

    private static SceneError Error(string at, string reason) => new(File, at, reason);
}

using Playday.Engine;
using Playday.Game.Scenes.House;

namespace Playday.Game.Tests;

/// <summary>A shipped scene with one thing taken out that the game would miss only in play: the check must refuse it.</summary>
[Collection(GameStatics.Name)]
public sealed class SceneCheckTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-scene-check-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    // a decoration item without its tag would be dragged as a house part
    [InlineData("Level4", "\"name\": \"item3\",", "\"name\": \"item3\", \"tag\": \"\",", ".Grid", "item 2 (\"item3\") needs the tag \"decoration\"")]
    // a strike target without its nail has nothing to pop up
    [InlineData("GamePlay", "{ \"name\": \"nail\", \"sprite\": \"house/nail\" }", "{ \"name\": \"peg\", \"sprite\": \"house/nail\" }", ".components[0]", "NailHead: needs a child named \"nail\"")]
    public void WhatPlayWouldMissIsRefusedByTheCheck(string scene, string from, string to, string pathEnd, string reason)
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        string scenes = Path.Combine(root, "assets", "scenes");
        Directory.CreateDirectory(scenes);
        foreach (string folder in new[] { "prefabs", "art", "audio" })
            Directory.CreateSymbolicLink(Path.Combine(root, "assets", folder), Path.Combine(assets, folder));
        string text = File.ReadAllText(Path.Combine(assets, "scenes", scene + ".scene.json"));
        Assert.Contains(from, text);
        File.WriteAllText(Path.Combine(scenes, scene + ".scene.json"), ReplaceFirst(text, from, to));

        var world = new World(new WorldOptions { Assets = new AssetFolder(Path.Combine(root, "assets")), Folders = UserFolders.Under(root), ComponentAssemblies = [GameAssembly.Instance] });
        var error = Assert.Single(world.Scenes.Check(scene), e => !e.IsWarning);
        Assert.EndsWith(pathEnd, error.JsonPath);
        Assert.Contains(reason, error.Reason);
    }

    private static string ReplaceFirst(string text, string from, string to)
    {
        int at = text.IndexOf(from, StringComparison.Ordinal);
        return text[..at] + to + text[(at + from.Length)..];
    }
}

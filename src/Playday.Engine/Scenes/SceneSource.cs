using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playday.Engine;

/// <summary>Reads scene and prefab JSON (comments and trailing commas allowed) from the assets folder.</summary>
internal sealed class SceneSource(string assetsRoot)
{
    // A scene file is hand-written data of some kilobytes; anything far larger is not one.
    private const long MaxBytes = 4 * 1024 * 1024;
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };

    private readonly Dictionary<string, JsonObject?> parsed = new(StringComparer.Ordinal);

    public string Relative(string path) => Path.GetRelativePath(assetsRoot, path);

    /// <summary>Reads a file named relative to the assets folder; null (with an error) when it cannot be read. Callers must not change what it returns.</summary>
    public JsonObject? Read(string relativePath, List<SceneError> errors, string fromFile, string fromPath)
    {
        if (!AssetName.IsSafe(relativePath) || !relativePath.EndsWith(".json", StringComparison.Ordinal))
        {
            errors.Add(new SceneError(fromFile, fromPath, $"\"{relativePath}\" is not a plain .json file name under assets"));
            return null;
        }
        // A prefab used many times is read once; its own errors are listed once.
        if (parsed.TryGetValue(relativePath, out var json)) return json;
        string fullPath = Path.Combine(assetsRoot, relativePath);
        if (!File.Exists(fullPath) && !Directory.Exists(fullPath))
        {
            errors.Add(new SceneError(fromFile, fromPath, $"no file \"{relativePath}\" under assets"));
            return null;
        }
        return parsed[relativePath] = ReadFile(fullPath, errors);
    }

    public JsonObject? ReadFile(string fullPath, List<SceneError> errors)
    {
        string file = Relative(fullPath);
        try
        {
            var node = StrictJson.Node(BoundedFile.ReadAllText(fullPath, MaxBytes), NodeOptions, Options);
            if (node is JsonObject obj) return obj;
            errors.Add(new SceneError(file, "$", "the file must hold one JSON object"));
        }
        catch (JsonException e) { errors.Add(Malformed(file, e)); }
        catch (IOException e) { errors.Add(new SceneError(file, "$", $"cannot be read: {e.Message}")); }
        catch (UnauthorizedAccessException e) { errors.Add(new SceneError(file, "$", $"cannot be read: {e.Message}")); }
        return null;
    }

    // The parser's own faults know the line only; those refused before it also know the JSON path.
    private static SceneError Malformed(string file, JsonException e)
    {
        string at = e.LineNumber is { } line ? $"{e.Path ?? "$"} (line {line + 1})" : e.Path ?? "$";
        string reason = FirstLine(e.Message);
        return new SceneError(file, at, e.Path is null ? $"malformed JSON: {reason}" : reason);
    }

    private static string FirstLine(string message) => message.Split('\n')[0].Trim();
}

using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// Float settings that outlive the game, kept as one JSON file. The file is read on first use; every
/// change is written at once, atomically, so a crash never leaves half a file behind.
/// </summary>
public sealed class Preferences(string filePath, Action<string> log)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private Dictionary<string, float>? values;
    private bool canWrite = true;

    public string FilePath { get; } = filePath;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out float value) ? value : defaultValue;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void SetFloat(string key, float value)
    {
        if (Values.TryGetValue(key, out float old) && old.Equals(value)) return;
        Values[key] = value;
        Save();
    }

    private Dictionary<string, float> Values => values ??= Load();

    private Dictionary<string, float> Load()
    {
        if (!File.Exists(FilePath)) return new(StringComparer.Ordinal);
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, float>>(File.ReadAllText(FilePath), Json);
            if (read is not null) return new(read, StringComparer.Ordinal);
            SetAside("it holds null instead of an object");
        }
        catch (JsonException e) { SetAside($"it is not a JSON object of numbers ({e.Message.Split('\n')[0]})"); }
        catch (IOException e) { SetAside($"it cannot be read ({e.Message})"); }
        catch (UnauthorizedAccessException e) { SetAside($"it cannot be read ({e.Message})"); }
        return new(StringComparer.Ordinal);
    }

    // The broken file is kept under a new name for whoever wants to look at it; if it cannot be moved,
    // it is never overwritten either, and settings live only until the game ends.
    private void SetAside(string problem)
    {
        string aside = FreeAsideName();
        try
        {
            File.Move(FilePath, aside);
            log($"preferences {FilePath}: {problem}; kept as {aside}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            canWrite = false;
            log($"preferences {FilePath}: {problem}; it cannot be moved aside ({e.Message}), so settings will not be saved this time");
        }
    }

    private string FreeAsideName()
    {
        string folder = Path.GetDirectoryName(FilePath)!;
        string stem = Path.GetFileNameWithoutExtension(FilePath);
        string candidate = Path.Combine(folder, $"{stem}.corrupt.json");
        for (int n = 2; File.Exists(candidate); n++) candidate = Path.Combine(folder, $"{stem}.corrupt-{n}.json");
        return candidate;
    }

    private void Save()
    {
        if (!canWrite) return;
        string temp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, values, Json);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"preferences {FilePath}: cannot be saved ({e.Message}); the change holds until the game ends");
        }
    }
}

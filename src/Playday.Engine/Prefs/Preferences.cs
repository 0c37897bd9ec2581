using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// Float settings that outlive the game, kept as one JSON object of finite numbers. The file is read on
/// first use; every change is written at once to a temporary file of this writer's own and renamed over
/// the old one, so neither a crash nor a second copy of the game running at once leaves half a file.
/// A file that is anything else is set aside unchanged and the game starts from defaults.
/// </summary>
public sealed class Preferences(string filePath, Action<string> log)
{
    // A few dozen settings take a few hundred bytes; a larger file is not ours.
    private const long MaxBytes = 1024 * 1024;
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private Dictionary<string, float>? values;
    private bool canWrite = true;

    public string FilePath { get; } = filePath;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out float value) ? value : defaultValue;

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Stores the value; NaN and the infinities are no setting and are refused with a note.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            log($"preferences {FilePath}: {key} = {value} is not a number that can be kept; the stored value stays");
            return;
        }
        if (Values.TryGetValue(key, out float old) && old.Equals(value)) return;
        Values[key] = value;
        Save();
    }

    /// <summary>Forgets every setting whose key matches, in one write.</summary>
    public void DeleteKeys(Func<string, bool> matches)
    {
        var doomed = Values.Keys.Where(matches).ToArray();
        if (doomed.Length == 0) return;
        foreach (string key in doomed) Values.Remove(key);
        Save();
    }

    private Dictionary<string, float> Values => values ??= Load();

    private Dictionary<string, float> Load()
    {
        RemoveAbandonedTemporaries();
        if (!File.Exists(FilePath) && !Directory.Exists(FilePath)) return new(StringComparer.Ordinal);
        try { return Parse(BoundedFile.ReadAllText(FilePath, MaxBytes)); }
        catch (JsonException e) { SetAside($"it is not a JSON object of numbers ({e.Message.Split('\n')[0]})"); }
        catch (FormatException e) { SetAside(e.Message); }
        catch (IOException e) { SetAside($"it cannot be read ({e.Message})"); }
        catch (UnauthorizedAccessException e) { SetAside($"it cannot be read ({e.Message})"); }
        return new(StringComparer.Ordinal);
    }

    private static Dictionary<string, float> Parse(string text)
    {
        using var doc = StrictJson.Document(text, default);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("it holds no JSON object");
        var read = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (p.Value.ValueKind != JsonValueKind.Number || !float.IsFinite((float)p.Value.GetDouble()))
                throw new FormatException($"\"{p.Name}\" is not a finite number");
            read[p.Name] = (float)p.Value.GetDouble();
        }
        return read;
    }

    // The unreadable file is kept, as it was, under a new name for whoever wants to look at it; if it
    // cannot be moved, it is never overwritten either, and settings live only until the game ends.
    private void SetAside(string problem)
    {
        try
        {
            string aside = MoveAside();
            log($"preferences {FilePath}: {problem}; kept as {aside}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            canWrite = false;
            log($"preferences {FilePath}: {problem}; it cannot be moved aside ({e.Message}), so settings will not be saved this time");
        }
    }

    // Another copy of the game may be setting a file aside at the same moment: a name taken meanwhile
    // is skipped, never overwritten.
    private string MoveAside()
    {
        string folder = Path.GetDirectoryName(FilePath)!;
        string stem = Path.GetFileNameWithoutExtension(FilePath);
        for (int n = 1; ; n++)
        {
            string candidate = Path.Combine(folder, n == 1 ? $"{stem}.corrupt.json" : $"{stem}.corrupt-{n}.json");
            if (File.Exists(candidate) || Directory.Exists(candidate)) continue;
            try
            {
                File.Move(FilePath, candidate);
                return candidate;
            }
            catch (IOException) when (File.Exists(candidate)) { }
        }
    }

    private void Save()
    {
        if (!canWrite) return;
        string temp = $"{FilePath}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, values, Json);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            log($"preferences {FilePath}: cannot be saved ({e.Message}); the change holds until the game ends");
        }
    }

    // A writer killed between writing and renaming leaves its temporary file; a live writer renames
    // its own within moments, so one that has lain for a minute is abandoned.
    private void RemoveAbandonedTemporaries()
    {
        string? folder = Path.GetDirectoryName(FilePath);
        if (folder is null || !Directory.Exists(folder)) return;
        var stale = DateTime.UtcNow - TimeSpan.FromMinutes(1);
        foreach (var temp in Directory.EnumerateFiles(folder, Path.GetFileName(FilePath) + ".*.tmp"))
            if (File.GetLastWriteTimeUtc(temp) < stale) TryDelete(temp);
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}

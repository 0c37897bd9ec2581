using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// Settings that outlive the game, kept as one JSON object of finite numbers and short texts. The file is read on
/// first use. Every change is written at once, and only what this copy of the game changed: under a
/// lock file shared by every copy, the file is read again as it is now, this copy's changes are laid
/// over it, and the result goes to a temporary file renamed over the old one. So two copies at once
/// keep each other's changes, and neither a crash nor a kill leaves half a file. A file that is
/// anything else is set aside unchanged (by the first copy to find it) and the game starts from
/// defaults. A prefs.json that is a link stays one: the file it points to is the one rewritten.
/// </summary>
public sealed class Preferences(string filePath, Action<string> log)
{
    // A few dozen settings take a few hundred bytes; a larger file is not ours.
    private const long MaxBytes = 1024 * 1024;
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    // A setting's text is a word or two (a language's code); a longer one is not ours.
    private const int MaxTextLength = 256;

    // Each value is a float or a string. The keys this copy changed and has not yet written (null: deleted).
    private readonly Dictionary<string, object?> unwritten = new(StringComparer.Ordinal);
    private Dictionary<string, object>? values;
    private bool canWrite = true;

    public string FilePath { get; } = filePath;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out object? value) && value is float number ? number : defaultValue;

    /// <summary>The stored text, or null when the key is absent or holds a number.</summary>
    public string? GetString(string key) => Values.GetValueOrDefault(key) as string;

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Stores the value; NaN and the infinities are no setting and are refused with a note.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            log($"preferences {FilePath}: {key} = {value} is not a number that can be kept; the stored value stays");
            return;
        }
        Store(key, value);
    }

    /// <summary>Stores the text; one too long to be a setting is refused with a note.</summary>
    public void SetString(string key, string value)
    {
        if (value.Length > MaxTextLength)
        {
            log($"preferences {FilePath}: {key} is {value.Length} characters long, more than a setting holds; the stored value stays");
            return;
        }
        Store(key, value);
    }

    private void Store(string key, object value)
    {
        if (Values.TryGetValue(key, out object? old) && old.Equals(value)) return;
        Values[key] = value;
        unwritten[key] = value;
        Save();
    }

    /// <summary>Forgets every setting whose key matches, in one write.</summary>
    public void DeleteKeys(Func<string, bool> matches)
    {
        var doomed = Values.Keys.Where(matches).ToArray();
        if (doomed.Length == 0) return;
        foreach (string key in doomed)
        {
            Values.Remove(key);
            unwritten[key] = null;
        }
        Save();
    }

    private Dictionary<string, object> Values => values ??= Load();

    private Dictionary<string, object> Load()
    {
        try
        {
            using var held = PrefsLock.Take(FilePath);
            PrefsLock.RemoveAbandonedTemporaries(Target);
            return Read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No lock (a folder that cannot be written, or another copy stuck): read without one.
            return Read();
        }
    }

    // The file as it is now; a broken one is set aside.
    private Dictionary<string, object> Read()
    {
        if (!File.Exists(FilePath) && !Directory.Exists(FilePath)) return new(StringComparer.Ordinal);
        string? problem;
        try { return Parse(BoundedFile.ReadAllText(FilePath, MaxBytes)); }
        catch (JsonException e) { problem = $"it is not a JSON object of numbers and texts ({e.Message.Split('\n')[0]})"; }
        catch (FormatException e) { problem = e.Message; }
        catch (IOException e) { problem = $"it cannot be read ({e.Message})"; }
        catch (UnauthorizedAccessException e) { problem = $"it cannot be read ({e.Message})"; }
        SetAside(problem);
        return new(StringComparer.Ordinal);
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var doc = StrictJson.Document(text, default);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("it holds no JSON object");
        var read = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject()) read[p.Name] = ValueOf(p);
        return read;
    }

    private static object ValueOf(JsonProperty p)
    {
        if (p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { Length: <= MaxTextLength } text) return text;
        if (p.Value.ValueKind == JsonValueKind.Number && float.IsFinite((float)p.Value.GetDouble())) return (float)p.Value.GetDouble();
        throw new FormatException($"\"{p.Name}\" is neither a finite number nor a short text");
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

    // A name taken already is skipped, never overwritten.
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
        string? temp = null;
        try
        {
            using var held = PrefsLock.Take(FilePath);
            string target = Target;
            temp = $"{target}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
            PrefsLock.RemoveAbandonedTemporaries(target);
            // What another copy wrote meanwhile stays.
            var merged = Read();
            if (!canWrite) return;
            foreach (var (key, value) in unwritten)
            {
                if (value is { } kept) merged[key] = kept;
                else merged.Remove(key);
            }
            Write(temp, merged);
            File.Move(temp, target, overwrite: true);
            unwritten.Clear();
            values = merged;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (temp is not null) PrefsLock.TryDelete(temp);
            log($"preferences {FilePath}: cannot be saved ({e.Message}); the change holds until the game ends");
        }
    }

    private static void Write(string temp, Dictionary<string, object> merged)
    {
        using var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write);
        JsonSerializer.Serialize(stream, merged, Json);
        stream.Flush(flushToDisk: true);
    }

    // The file a link points to, so the link itself is kept.
    private string Target
    {
        get
        {
            try { return new FileInfo(FilePath).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? FilePath; }
            catch (FileNotFoundException) { return FilePath; }
        }
    }
}

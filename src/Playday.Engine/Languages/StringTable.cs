using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// One language's texts: a JSON object from each English text the game shows to what is shown instead.
/// Keys are the English texts themselves, so a scene file and the code read in English and a missing
/// entry can fall back to it.
/// </summary>
public sealed class StringTable
{
    // A few hundred short texts take a few kilobytes; a larger file is not a table.
    private const long MaxBytes = 1024 * 1024;
    private readonly Dictionary<string, string> texts;

    private StringTable(Dictionary<string, string> texts) => this.texts = texts;

    public static StringTable Empty { get; } = new(new Dictionary<string, string>(StringComparer.Ordinal));

    public IReadOnlyCollection<string> Keys => texts.Keys;

    public bool TryGet(string english, out string shown) => texts.TryGetValue(english, out shown!);

    /// <summary>Throws <see cref="InvalidDataException"/> naming the file and the problem when it is not a table.</summary>
    public static StringTable Read(string path)
    {
        string text;
        try { text = BoundedFile.ReadAllText(path, MaxBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new InvalidDataException($"{path}: cannot be read ({e.Message})", e); }
        try { return Parse(text, path); }
        catch (JsonException e) { throw new InvalidDataException($"{path}: not JSON ({e.Message.Split('\n')[0]})", e); }
    }

    private static StringTable Parse(string text, string path)
    {
        using var doc = StrictJson.Document(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{path}: not a JSON object of texts");
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in doc.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.String) throw new InvalidDataException($"{path}: \"{entry.Name}\" is not a text");
            texts[entry.Name] = entry.Value.GetString()!;
        }
        return new StringTable(texts);
    }
}

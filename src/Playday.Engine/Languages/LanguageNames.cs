/*
 * Reads the list of shipped languages from a JSON object whose property names are codes and whose
 * values are the names. Read checks each entry and keeps the file's order, and everything that
 * needs the codes or a name works from that list.
 */
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// The languages the game ships, in the order a grown-up steps through them, each named in itself
/// ("Français"), from assets/languages/languages.json.
/// </summary>
public sealed record LanguageNames(IReadOnlyList<(string Code, string Name)> All)
{
    public const string FileName = "languages.json";
    private const long MaxBytes = 64 * 1024;

    public IEnumerable<string> Codes => All.Select(l => l.Code);

    /// <summary>
    /// With no match, FirstOrDefault gives a pair of nulls, so a code that is not listed is
    /// returned as its own name.
    /// </summary>
    public string NameOf(string code) => All.FirstOrDefault(l => l.Code == code).Name ?? code;

    /// <summary>Throws <see cref="InvalidDataException"/> naming the file and the problem.</summary>
    public static LanguageNames Read(string path)
    {
        // InvalidDataException is neither a JsonException nor an IOException, so those thrown
        // inside pass both catches unchanged.
        try
        {
            string text = BoundedFile.ReadAllText(path, MaxBytes);
            using var doc = StrictJson.Document(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{path}: not a JSON object of language codes and names");
            var all = new List<(string, string)>();
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                // Codes become folder names, so "fr" passes while "FR" or "fr-CA" fails the whole
                // list.
                if (!LanguageCode.IsPlain(entry.Name)) throw new InvalidDataException($"{path}: \"{entry.Name}\" is not a language code (two or three small letters)");
                if (entry.Value.ValueKind != JsonValueKind.String) throw new InvalidDataException($"{path}: the name of \"{entry.Name}\" is not a text");
                all.Add((entry.Name, entry.Value.GetString()!));
            }
            return new LanguageNames(all);
        }
        catch (JsonException e) { throw new InvalidDataException($"{path}: not JSON ({e.Message.Split('\n')[0]})", e); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new InvalidDataException($"{path}: cannot be read ({e.Message})", e); }
    }
}

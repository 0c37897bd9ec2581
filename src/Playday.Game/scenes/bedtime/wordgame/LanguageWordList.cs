using System.Text.Json;
using Jumblix.Types;
using Playday.Engine;

namespace Jumblix;

/// <summary>
/// A language's words for the word game, from assets/languages/LANGUAGE/words.json: the letters of
/// the language's alphabet, and the words, each { "word": "TASSE", "picture": "cup" }, drawn with the
/// picture wordgame/pic_NAME and said by the clip word_NAME, so every language shares the pictures and
/// the names of the voices.
/// </summary>
public sealed record LanguageWordList(string Alphabet, IReadOnlyList<(string Word, string Picture)> Words)
{
    public const string FileName = "words.json";
    private const long MaxBytes = 256 * 1024;

    public static string SpriteOf(string picture) => "wordgame/pic_" + picture;

    /// <summary>The picture of a sprite made by <see cref="SpriteOf"/>, or the sprite's name as it is.</summary>
    public static string PictureOf(string sprite) => sprite.StartsWith("wordgame/pic_", StringComparison.Ordinal) ? sprite["wordgame/pic_".Length..] : sprite;

    public static string VoiceOf(string picture) => "word_" + picture;

    /// <summary>Entries as the word game's list holds them: the word is its own written hint, the picture its image hint.</summary>
    public WordWithHints[] Entries() =>
        [.. Words.Select(w => new WordWithHints { word = w.Word, textHint = w.Word, imageHint = SpriteOf(w.Picture) })];

    /// <summary>Throws <see cref="InvalidDataException"/> naming the file and the entry when it is not a word list.</summary>
    public static LanguageWordList Read(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(BoundedFile.ReadAllText(path, MaxBytes), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = doc.RootElement;
            string alphabet = Field(root, "alphabet", path, "$");
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("words", out var list) || list.ValueKind != JsonValueKind.Array)
                throw new InvalidDataException($"{path}: needs an array \"words\"");
            var words = new List<(string, string)>();
            int i = 0;
            foreach (var entry in list.EnumerateArray())
            {
                string at = $"words[{i++}]";
                words.Add((Field(entry, "word", path, at), Picture(Field(entry, "picture", path, at), path, at)));
            }
            return new LanguageWordList(alphabet, words);
        }
        catch (JsonException e) { throw new InvalidDataException($"{path}: not JSON ({e.Message.Split('\n')[0]})", e); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new InvalidDataException($"{path}: cannot be read ({e.Message})", e); }
    }

    private static string Field(JsonElement entry, string name, string path, string at) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new InvalidDataException($"{path}: {at}: needs the text \"{name}\"");

    // The picture becomes part of a sprite's and a clip's name.
    private static string Picture(string picture, string path, string at) =>
        picture.Length > 0 && picture.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_')
            ? picture
            : throw new InvalidDataException($"{path}: {at}.picture: \"{picture}\" is not a picture's name (small letters, digits, _)");
}

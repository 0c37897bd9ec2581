using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// The letters the game's font is built with: the printable ASCII ones, which numbers and the code's
/// own texts need, and every character of the language files, which may come from Latin-1 and Latin
/// Extended-A, enough for the languages of western and central Europe.
/// </summary>
public static class FontGlyphs
{
    public static bool CanDraw(char c) => c is >= ' ' and <= '~' or >= '\u00a0' and <= '\u017f';

    /// <summary>The first character of the text the font cannot draw, if any.</summary>
    public static char? FirstUndrawable(string text)
    {
        foreach (char c in text)
            if (!CanDraw(c)) return c;
        return null;
    }

    public static string Describe(char c) => $"'{c}' (U+{(int)c:X4})";

    /// <summary>The code points to build: ASCII, then what the language files use, in order; unreadable files add nothing.</summary>
    public static int[] For(string languagesFolder)
    {
        var used = new SortedSet<int>();
        for (int c = ' '; c <= '~'; c++) used.Add(c);
        if (Directory.Exists(languagesFolder))
            foreach (string file in Directory.EnumerateFiles(languagesFolder, "*.json", SearchOption.AllDirectories))
                foreach (char c in StringsOf(file))
                    if (CanDraw(c)) used.Add(c);
        return [.. used];
    }

    // Every text of the file, keys too: an English key is shown where its language is English.
    private static IEnumerable<char> StringsOf(string file)
    {
        string text;
        try { text = File.ReadAllText(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var chars = new List<char>();
        try
        {
            while (reader.Read())
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName) chars.AddRange(reader.GetString()!);
        }
        catch (JsonException) { }
        return chars;
    }
}

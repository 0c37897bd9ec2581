using System.Globalization;

namespace Jumblix;

/// <summary>
/// The spoken clip of a tile's letter, in every language: letter_a to letter_z for the plain capitals,
/// letter_u and the code point in hex for any other (É is letter_uc9), so each language's voices.json
/// says its own letters.
/// </summary>
public static class LetterVoices
{
    /// <summary>The clip for a tile that holds one letter; null for a tile of a sentence's word.</summary>
    public static string? ClipOf(string tile) => tile.Length == 1 && char.IsLetter(tile[0]) ? ClipOf(tile[0]) : null;

    public static string ClipOf(char letter)
    {
        char capital = char.ToUpperInvariant(letter);
        return capital is >= 'A' and <= 'Z'
            ? "letter_" + char.ToLowerInvariant(capital)
            : "letter_u" + ((int)capital).ToString("x", CultureInfo.InvariantCulture);
    }
}

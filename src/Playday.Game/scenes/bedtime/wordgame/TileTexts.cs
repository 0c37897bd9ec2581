namespace Jumblix;

/// <summary>How an entry is cut into tile texts, and the answer the tiles must spell.</summary>
internal static class TileTexts
{
    /// <summary>
    /// A sentence gives one tile per word; anything else one per character, a space included. A plain
    /// word in a list that also holds sentences is still cut into letters, so it can always be swapped.
    /// </summary>
    public static string[] Of(string word, bool sentence) =>
        sentence ? word.Split(' ') : word.Select(c => c.ToString()).ToArray();

    /// <summary>A sentence's answer has no spaces: its tiles are read back joined with nothing between them.</summary>
    public static string Answer(string word, bool sentence) =>
        sentence ? word.Replace(" ", "", StringComparison.Ordinal) : word;
}

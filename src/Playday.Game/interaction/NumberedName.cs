using System.Globalization;

namespace Playday.Game;

/// <summary>Names made of a word and a decimal number with no separator ("item3", "hint3").</summary>
internal static class NumberedName
{
    public static string Of(string word, int number) => word + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number n in first..last for which name is exactly word + n, or 0 when there is none.</summary>
    public static int Match(string name, string word, int first, int last)
    {
        if (name.Length <= word.Length || !name.StartsWith(word, StringComparison.Ordinal)) return 0;
        var digits = name.AsSpan(word.Length);
        if (digits[0] == '0' || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return 0;
        return n >= first && n <= last ? n : 0;
    }
}

using System.Globalization;
using System.Text;

namespace Playday.Engine;

/// <summary>
/// Messages carry names from files and the command line; a line break or other control character in
/// one would split the message or forge a line of its own, so each is written as an escape instead.
/// </summary>
public static class MessageText
{
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape)) return text;
        var escaped = new StringBuilder(text.Length + 8);
        foreach (char c in text)
        {
            if (!NeedsEscape(c)) escaped.Append(c);
            else escaped.Append(c switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ => "\\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture),
            });
        }
        return escaped.ToString();
    }

    /// <summary>One line for an unexpected error: where, what and why, each part escaped.</summary>
    public static string Describe(Exception error, string context) =>
        $"{Escape(context)}: {error.GetType().FullName}: {Escape(error.Message)}";

    private static bool NeedsEscape(char c) =>
        char.IsControl(c) || char.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}

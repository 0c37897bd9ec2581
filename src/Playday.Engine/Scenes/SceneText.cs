using System.Globalization;

namespace Playday.Engine;

/// <summary>
/// Words and names in scene files are shown, split into letter tiles and looked up by; a control
/// character in one (a NUL ends a string in the native text drawing) is no letter and matches no
/// name, so it is refused. Texts may hold a line break; names and tags may not.
/// </summary>
internal static class SceneText
{
    public static string? Problem(string text, bool lineBreaks)
    {
        foreach (char c in text)
            if (char.IsControl(c) && !(lineBreaks && c == '\n'))
                return $"holds the control character U+{Hex(c)}, which is no letter";
        return null;
    }

    public static string? NameProblem(string name) => Problem(name, lineBreaks: false);

    private static string Hex(char c) => ((int)c).ToString("X4", CultureInfo.InvariantCulture);
}

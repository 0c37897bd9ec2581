using System.Globalization;
using System.Text.RegularExpressions;

namespace Playday.Game;

/// <summary>Names of the captures kept in the persistent data folder.</summary>
public static partial class ScreenshotFiles
{
    public const string DefaultName = "screenshot.png";

    // ':' would be legal on Linux, but desktop file managers, archives and other systems choke on it.
    private const string StampFormat = "dd-MM-yyyy_HH-mm-ss";

    /// <summary>A plain file name (no folder, nothing hidden) ending in ".png".</summary>
    public static bool IsValidName(string name) =>
        name.Length > ".png".Length
        && name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
        && !name.StartsWith('.')
        && Path.GetFileName(name) == name
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !name.Contains('\\');

    /// <summary>
    /// Whether a file of the data folder is a keepsake the game took: the plain capture, or a capture
    /// named by <see cref="Stamped"/>. Anything else there is not the game's to delete.
    /// </summary>
    public static bool IsKeepsake(string fileName) =>
        fileName == DefaultName || KeepsakeName().IsMatch(fileName);

    /// <summary>Every keepsake the game took that lies directly in the folder.</summary>
    public static IEnumerable<string> Keepsakes(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.png").Where(file => IsKeepsake(Path.GetFileName(file))) : [];

    [GeneratedRegex(@"^\d{2}-\d{2}-\d{4}_\d{2}-\d{2}-\d{2}(-\d+)?_[^/\\]+\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex KeepsakeName();

    /// <summary>The local date and time, then "_", then the capture's name; a later capture of the same second has its number after the time.</summary>
    public static string Stamped(DateTimeOffset localNow, string name, int copy = 1) =>
        localNow.ToString(StampFormat, CultureInfo.InvariantCulture) + (copy > 1 ? $"-{copy}" : "") + "_" + name;
}

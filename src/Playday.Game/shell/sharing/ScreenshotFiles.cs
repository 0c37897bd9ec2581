using System.Globalization;

namespace Playday.Game;

/// <summary>Names of the captures kept in the persistent data folder.</summary>
public static class ScreenshotFiles
{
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

    /// <summary>The local date and time, then "_", then the capture's name; a later capture of the same second has its number after the time.</summary>
    public static string Stamped(DateTimeOffset localNow, string name, int copy = 1) =>
        localNow.ToString(StampFormat, CultureInfo.InvariantCulture) + (copy > 1 ? $"-{copy}" : "") + "_" + name;
}

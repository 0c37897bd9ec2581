/*
 * Chooses the pictures folder from the environment, then the user-dirs file, then Pictures under
 * home, and appends Playday; it creates nothing, so callers must.
 */
namespace Playday.Desktop.Platform;

/// <summary>The user's Pictures folder after the XDG user-dirs rules, where shared keepsakes go.</summary>
internal static class PicturesFolder
{
    public static string Locate()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? configured = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") ?? FromUserDirs(home);
        // A variable set to empty still keeps the file from being read, and like a relative path
        // it ends in the default.
        string folder = configured is { Length: > 0 } && Path.IsPathRooted(configured) ? configured : Path.Combine(home, "Pictures");
        return Path.Combine(folder, "Playday");
    }

    private static string? FromUserDirs(string home)
    {
        string config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".config");
        string file = Path.Combine(config, "user-dirs.dirs");
        if (!File.Exists(file)) return null;
        foreach (var line in File.ReadLines(file))
        {
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
            // With home /home/u, the value "$HOME/Bilder" in quotes becomes /home/u/Bilder.
            return line["XDG_PICTURES_DIR=".Length..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
        }
        return null;
    }
}

using Playday.Engine;

namespace Playday.Desktop.Platform;

/// <summary>The Playday folder inside the user's Pictures folder, where shared keepsakes go.</summary>
internal static class PicturesFolder
{
    public static string Locate() => Path.Combine(Pictures(UserFolders.CurrentSystem), "Playday");

    private static string Pictures(HostSystem system)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string fallback = Path.Combine(home, "Pictures");
        return system switch
        {
            // The framework asks the shell for the Pictures known folder, so a folder the user or a
            // cloud drive moved elsewhere is followed.
            HostSystem.Windows => Rooted(Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)) ?? fallback,
            HostSystem.MacOS => fallback,
            _ => Rooted(Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") ?? FromUserDirs(home)) ?? fallback,
        };
    }

    private static string? Rooted(string? folder) => folder is { Length: > 0 } && Path.IsPathRooted(folder) ? folder : null;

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

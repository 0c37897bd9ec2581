namespace Playday.Engine;

/// <summary>
/// The user's folders for settings, data and caches, where each platform keeps an application's own:
/// the XDG base directories on Linux, the roaming and local application data on Windows, the Library
/// on macOS.
/// </summary>
public sealed record UserFolders(string Config, string Data, string Cache)
{
    public static HostSystem CurrentSystem =>
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux;

    public static UserFolders FromEnvironment() =>
        For(CurrentSystem, Environment.GetEnvironmentVariable, folder => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>
    /// The folders on that system, from its environment and its known folders. Settings and the
    /// persistent data share one folder outside Linux, the one a platform gives an application's own files.
    /// </summary>
    public static UserFolders For(HostSystem system, Func<string, string?> environment, Func<Environment.SpecialFolder, string> known)
    {
        switch (system)
        {
            case HostSystem.Windows:
                // Settings follow a roaming profile; the cache stays on this computer.
                string roaming = Path.Combine(known(Environment.SpecialFolder.ApplicationData), "Playday");
                return new UserFolders(roaming, roaming, Path.Combine(known(Environment.SpecialFolder.LocalApplicationData), "Playday"));
            case HostSystem.MacOS:
                string library = Path.Combine(known(Environment.SpecialFolder.UserProfile), "Library");
                string support = Path.Combine(library, "Application Support", "Playday");
                return new UserFolders(support, support, Path.Combine(library, "Caches", "Playday"));
            default:
                string home = known(Environment.SpecialFolder.UserProfile);
                return new UserFolders(
                    Path.Combine(Xdg(environment, "XDG_CONFIG_HOME", Path.Combine(home, ".config")), "playday"),
                    Path.Combine(Xdg(environment, "XDG_DATA_HOME", Path.Combine(home, ".local", "share")), "playday"),
                    Path.Combine(Xdg(environment, "XDG_CACHE_HOME", Path.Combine(home, ".cache")), "playday"));
        }
    }

    public static UserFolders Under(string root) =>
        new(Path.Combine(root, "config"), Path.Combine(root, "data"), Path.Combine(root, "cache"));

    /// <summary>A file directly in the persistent data folder, which is made when first needed.</summary>
    public string DataFile(string fileName)
    {
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName)
            throw new ArgumentException($"\"{fileName}\" is not a plain file name", nameof(fileName));
        Directory.CreateDirectory(Data);
        return Path.Combine(Data, fileName);
    }

    // Relative values are ignored, as the XDG rules say.
    private static string Xdg(Func<string, string?> environment, string variable, string fallback) =>
        environment(variable) is { Length: > 0 } v && Path.IsPathRooted(v) ? v : fallback;
}

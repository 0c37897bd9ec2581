namespace Playday.Engine;

/// <summary>The user's folders for settings, data and caches, after the XDG base-directory rules.</summary>
public sealed record UserFolders(string Config, string Data, string Cache)
{
    private const string App = "playday";

    public static UserFolders FromEnvironment()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return new UserFolders(
            Path.Combine(Xdg("XDG_CONFIG_HOME", Path.Combine(home, ".config")), App),
            Path.Combine(Xdg("XDG_DATA_HOME", Path.Combine(home, ".local", "share")), App),
            Path.Combine(Xdg("XDG_CACHE_HOME", Path.Combine(home, ".cache")), App));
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
    private static string Xdg(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } v && Path.IsPathRooted(v) ? v : fallback;
}

namespace Playday.Desktop.Platform;

/// <summary>
/// The font fontconfig found, kept under the user's cache folder, so a start asks fontconfig only when
/// fonts may have changed since (its caches or the user's font folders are newer) or the font file is
/// gone. An empty answer (no rounded font) is remembered too.
/// </summary>
internal sealed class RememberedFont(string file)
{
    private static readonly string[] FontFolders =
    [
        "/var/cache/fontconfig",
        Path.Combine(Xdg("XDG_CACHE_HOME", ".cache"), "fontconfig"),
        Path.Combine(Xdg("XDG_DATA_HOME", ".local/share"), "fonts"),
        FromHome(".fonts"),
    ];

    public string? Find(Func<string?> ask)
    {
        if (Recall() is { } known) return known.Length == 0 ? null : known;
        string? found = ask();
        Keep(found ?? "");
        return found;
    }

    private string? Recall()
    {
        try
        {
            if (!File.Exists(file)) return null;
            var kept = File.GetLastWriteTimeUtc(file);
            if (FontFolders.Any(folder => Directory.Exists(folder) && Directory.GetLastWriteTimeUtc(folder) > kept)) return null;
            string font = File.ReadAllText(file).Trim();
            return font.Length == 0 || File.Exists(font) ? font : null;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    private void Keep(string font) => CacheFile.Replace(file, font);

    private static string Xdg(string variable, string underHome) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } set ? set : FromHome(underHome);

    private static string FromHome(string path) => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), path);
}

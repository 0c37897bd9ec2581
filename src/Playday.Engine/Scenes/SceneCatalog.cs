namespace Playday.Engine;

/// <summary>
/// The scenes the game ships, found once in assets/scenes. A scene name from data or the command line
/// is only ever looked up here, never joined into a path.
/// </summary>
public sealed class SceneCatalog
{
    private const string Suffix = ".scene.json";
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);

    public SceneCatalog(string assetsRoot)
    {
        string folder = Path.Combine(assetsRoot, "scenes");
        if (!Directory.Exists(folder)) return;
        foreach (var path in Directory.EnumerateFiles(folder, "*" + Suffix))
            files[Path.GetFileName(path)[..^Suffix.Length]] = path;
    }

    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    public string? PathOf(string name) => files.GetValueOrDefault(name);
}

namespace Playday.Desktop.Window;

/// <summary>
/// Notices changed (and deleted) scene files, prefabs and pictures under the assets folder. Editors save in bursts
/// (a temporary file, a rename, a second write), so changes are handed over only once the folder has
/// been quiet for a moment.
/// </summary>
internal sealed class AssetWatcher : IDisposable
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(250);
    private readonly FileSystemWatcher watcher;
    private readonly HashSet<string> changed = new(StringComparer.Ordinal);
    private readonly Lock gate = new();
    private DateTime lastChange;

    public AssetWatcher(string root)
    {
        Root = Path.GetFullPath(root);
        watcher = new FileSystemWatcher(Root)
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        watcher.Changed += (_, e) => Note(e.FullPath);
        watcher.Created += (_, e) => Note(e.FullPath);
        watcher.Deleted += (_, e) => Note(e.FullPath);
        watcher.Renamed += (_, e) =>
        {
            Note(e.OldFullPath);
            Note(e.FullPath);
        };
        watcher.EnableRaisingEvents = true;
    }

    public string Root { get; }

    /// <summary>The files changed since the last call, relative to the root, once the burst is over.</summary>
    public IReadOnlyList<string> TakeSettled(DateTime now)
    {
        lock (gate)
        {
            if (changed.Count == 0 || now - lastChange < Quiet) return [];
            var settled = changed.Order(StringComparer.Ordinal).ToArray();
            changed.Clear();
            return settled;
        }
    }

    private void Note(string path)
    {
        if (LiveReload.KindOf(path) is null) return;
        lock (gate)
        {
            changed.Add(Path.GetRelativePath(Root, path).Replace('\\', '/'));
            lastChange = DateTime.UtcNow;
        }
    }

    public void Dispose() => watcher.Dispose();
}

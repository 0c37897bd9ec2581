namespace Playday.Desktop.Window;

/// <summary>Between frames, hands the watcher's settled changes to the reload.</summary>
internal sealed class LiveWatch(AssetWatcher watcher, LiveReload reload) : IDisposable
{
    public void Poll()
    {
        var changed = watcher.TakeSettled(DateTime.UtcNow);
        if (changed.Count > 0) reload.Apply(changed);
    }

    public void Dispose() => watcher.Dispose();
}

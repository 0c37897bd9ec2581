namespace Playday.Desktop.Art;

/// <summary>
/// Makes pictures' rasters on the thread pool. Pictures may be read ahead from the disk cache before
/// anything asks for them (while the window opens), on a couple of threads only, so the window's own
/// thread keeps its core; those are kept until asked for at the scale they were read at, and freed
/// when asked for at another or when the guess is given up. What the cache did not hold is made when
/// it is asked for, on every core.
/// </summary>
internal sealed class PictureMaker(SpriteRasterizer rasterizer)
{
    private const int ReadingThreads = 2;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Ahead> ahead = new();

    private sealed record Ahead(string Sprite, float Scale, TaskCompletionSource<MadeRaster?> Made);

    /// <summary>Starts reading these pictures at a scale they are likely to be asked for.</summary>
    public void Begin(IReadOnlyCollection<string> sprites, float scale)
    {
        var queue = new System.Collections.Concurrent.ConcurrentQueue<Ahead>();
        foreach (string sprite in sprites)
        {
            var early = new Ahead(sprite, scale, new TaskCompletionSource<MadeRaster?>(TaskCreationOptions.RunContinuationsAsynchronously));
            if (ahead.TryAdd(sprite, early)) queue.Enqueue(early);
        }
        for (int i = 0; i < ReadingThreads; i++) Task.Run(() => ReadAhead(queue));
    }

    /// <summary>The picture at a scale: the one read ahead, else one started now.</summary>
    public Task<MadeRaster?> Get(string sprite, float scale)
    {
        if (ahead.TryRemove(sprite, out var early))
        {
            if (early.Scale == scale) return early.Made.Task is { IsCompletedSuccessfully: true, Result: not null } read ? read : Task.Run(() => ReadOrMake(early));
            Free(early.Made.Task);
        }
        return Make(sprite, scale);
    }

    /// <summary>Frees the pictures read ahead that nothing asked for.</summary>
    public void GiveUpAhead()
    {
        foreach (string sprite in ahead.Keys)
            if (ahead.TryRemove(sprite, out var unused)) Free(unused.Made.Task);
    }

    private void ReadAhead(System.Collections.Concurrent.ConcurrentQueue<Ahead> queue)
    {
        while (queue.TryDequeue(out var next))
        {
            try { next.Made.SetResult(Measured(rasterizer.ReadCached(next.Sprite, next.Scale))); }
            catch (Exception e) { next.Made.SetException(e); }
        }
    }

    private MadeRaster? ReadOrMake(Ahead early) =>
        early.Made.Task.GetAwaiter().GetResult() ?? Measured(rasterizer.Rasterize(early.Sprite, early.Scale));

    private Task<MadeRaster?> Make(string sprite, float scale) => Task.Run(() => Measured(rasterizer.Rasterize(sprite, scale)));

    private static MadeRaster? Measured(Raster? raster) => raster is null ? null : new MadeRaster(raster);

    private static void Free(Task<MadeRaster?> made) =>
        made.ContinueWith(done => { if (done.IsCompletedSuccessfully) done.Result?.Dispose(); }, TaskScheduler.Default);
}

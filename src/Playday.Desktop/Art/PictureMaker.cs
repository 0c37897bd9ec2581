namespace Playday.Desktop.Art;

/// <summary>
/// Makes pictures' rasters on the thread pool. Pictures may be begun before anything asks for them
/// (while the window opens): read from the disk cache on a couple of threads only, so the window's
/// own thread keeps its core, and drawn on every core where the cache does not hold them; those are
/// kept until asked for at the scale they were begun at, and freed when asked for at another or when
/// the guess is given up. On a first start, before any scale is known, their SVGs are parsed ahead.
/// </summary>
internal sealed class PictureMaker(SpriteRasterizer rasterizer)
{
    private const int ReadingThreads = 2;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Ahead> ahead = new();

    private sealed record Ahead(string Sprite, float Scale, TaskCompletionSource<MadeRaster?> Made);

    /// <summary>
    /// Starts making these pictures at a scale they are likely to be asked for: read from the disk
    /// cache, or drawn where it does not hold them. With no scale to go by (a first start, before the
    /// window is open), starts parsing their SVGs, which is a good part of drawing them and needs none.
    /// </summary>
    public void Begin(IReadOnlyCollection<string> sprites, float? likely)
    {
        if (likely is not { } scale)
        {
            Task.Run(() => Parallel.ForEach(sprites, rasterizer.Parse));
            return;
        }
        var queue = new System.Collections.Concurrent.ConcurrentQueue<Ahead>();
        foreach (string sprite in sprites)
        {
            var early = new Ahead(sprite, scale, new TaskCompletionSource<MadeRaster?>(TaskCreationOptions.RunContinuationsAsynchronously));
            if (ahead.TryAdd(sprite, early)) queue.Enqueue(early);
        }
        for (int i = 0; i < ReadingThreads; i++) Task.Run(() => ReadAhead(queue));
    }

    /// <summary>Whether a picture begun ahead is still being made.</summary>
    public bool MakingAhead => ahead.Values.Any(early => !early.Made.Task.IsCompleted);

    /// <summary>The picture at a scale: the one begun ahead, else one started now.</summary>
    public Task<MadeRaster?> Get(string sprite, float scale)
    {
        if (ahead.TryRemove(sprite, out var early))
        {
            if (early.Scale == scale) return early.Made.Task;
            Free(early.Made.Task);
        }
        return Make(sprite, scale);
    }

    /// <summary>Frees the pictures begun ahead that nothing asked for.</summary>
    public void GiveUpAhead()
    {
        foreach (string sprite in ahead.Keys)
            if (ahead.TryRemove(sprite, out var unused)) Free(unused.Made.Task);
    }

    // What the cache does not hold is drawn on the thread pool, so the reading threads go on reading.
    private void ReadAhead(System.Collections.Concurrent.ConcurrentQueue<Ahead> queue)
    {
        while (queue.TryDequeue(out var next))
        {
            try
            {
                if (rasterizer.ReadCached(next.Sprite, next.Scale) is { } read) next.Made.SetResult(new MadeRaster(read));
                else Task.Run(() => DrawAhead(next));
            }
            catch (Exception e) { next.Made.SetException(e); }
        }
    }

    private void DrawAhead(Ahead next)
    {
        try { next.Made.SetResult(Measured(rasterizer.Rasterize(next.Sprite, next.Scale))); }
        catch (Exception e) { next.Made.SetException(e); }
    }

    private Task<MadeRaster?> Make(string sprite, float scale) => Task.Run(() => Measured(rasterizer.Rasterize(sprite, scale)));

    private static MadeRaster? Measured(Raster? raster) => raster is null ? null : new MadeRaster(raster);

    private static void Free(Task<MadeRaster?> made) =>
        made.ContinueWith(done => { if (done.IsCompletedSuccessfully) done.Result?.Dispose(); }, TaskScheduler.Default);
}

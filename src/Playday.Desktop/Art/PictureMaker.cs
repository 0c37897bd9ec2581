namespace Playday.Desktop.Art;

/// <summary>
/// Makes pictures' rasters on the thread pool. Pictures may be begun before anything asks for them
/// (while the window opens): read from the disk cache on a couple of threads only, so the window's
/// own thread keeps its core, and drawn on every core where the cache does not hold them; those are
/// kept until asked for for the view they were begun for, and freed when asked for for another or when
/// the guess is given up. On a first start, before any view is known, their SVGs are parsed ahead.
/// </summary>
internal sealed class PictureMaker(SpriteRasterizer rasterizer)
{
    private const int ReadingThreads = 2;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Ahead> ahead = new();

    private sealed record Ahead(string Sprite, PictureView View, TaskCompletionSource<MadeRaster?> Made);

    /// <summary>
    /// Starts making these pictures for a view they are likely to be asked for: read from the disk
    /// cache, or drawn where it does not hold them. With no view to go by (a first start, before the
    /// window is open), starts parsing their SVGs, which is a good part of drawing them and needs none.
    /// </summary>
    public void Begin(IReadOnlyCollection<string> sprites, PictureView? likely)
    {
        if (likely is not { } view)
        {
            Task.Run(() => Parallel.ForEach(sprites, rasterizer.Parse));
            return;
        }
        var queue = new System.Collections.Concurrent.ConcurrentQueue<Ahead>();
        foreach (string sprite in sprites)
        {
            var early = new Ahead(sprite, view, new TaskCompletionSource<MadeRaster?>(TaskCreationOptions.RunContinuationsAsynchronously));
            if (ahead.TryAdd(sprite, early)) queue.Enqueue(early);
        }
        for (int i = 0; i < ReadingThreads; i++) Task.Run(() => ReadAhead(queue));
    }

    /// <summary>Whether a picture begun ahead is still being made.</summary>
    public bool MakingAhead => ahead.Values.Any(early => !early.Made.Task.IsCompleted);

    /// <summary>The picture for a view: the one begun ahead, else one started now.</summary>
    public Task<MadeRaster?> Get(string sprite, PictureView view)
    {
        if (ahead.TryRemove(sprite, out var early))
        {
            if (early.View == view) return early.Made.Task;
            Free(early.Made.Task);
        }
        return Make(sprite, view);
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
                if (rasterizer.ReadCached(next.Sprite, next.View) is { } read) next.Made.SetResult(new MadeRaster(read));
                else Task.Run(() => DrawAhead(next));
            }
            catch (Exception e) { next.Made.SetException(e); }
        }
    }

    private void DrawAhead(Ahead next)
    {
        try { next.Made.SetResult(Measured(rasterizer.Rasterize(next.Sprite, next.View))); }
        catch (Exception e) { next.Made.SetException(e); }
    }

    private Task<MadeRaster?> Make(string sprite, PictureView view) => Task.Run(() => Measured(rasterizer.Rasterize(sprite, view)));

    private static MadeRaster? Measured(Raster? raster) => raster is null ? null : new MadeRaster(raster);

    private static void Free(Task<MadeRaster?> made) =>
        made.ContinueWith(done => { if (done.IsCompletedSuccessfully) done.Result?.Dispose(); }, TaskScheduler.Default);
}

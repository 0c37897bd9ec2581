namespace Playday.Desktop.Art;

/// <summary>
/// Makes pictures' rasters on the thread pool. Pictures may be made ahead, before anything asks for
/// them (while the window opens); those are kept until asked for at the scale they were made at, and
/// freed when asked for at another or when the guess is given up.
/// </summary>
internal sealed class PictureMaker(SpriteRasterizer rasterizer)
{
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Ahead> ahead = new();

    private sealed record Ahead(float Scale, Task<MadeRaster?> Made);

    /// <summary>Starts making these pictures at a scale they are likely to be asked for.</summary>
    public void Begin(IEnumerable<string> sprites, float scale)
    {
        foreach (string sprite in sprites) ahead.TryAdd(sprite, new Ahead(scale, Make(sprite, scale)));
    }

    /// <summary>The picture at a scale: the one made ahead, else one started now.</summary>
    public Task<MadeRaster?> Get(string sprite, float scale)
    {
        if (ahead.TryRemove(sprite, out var early))
        {
            if (early.Scale == scale) return early.Made;
            Free(early.Made);
        }
        return Make(sprite, scale);
    }

    /// <summary>Frees the pictures made ahead that nothing asked for.</summary>
    public void GiveUpAhead()
    {
        foreach (string sprite in ahead.Keys)
            if (ahead.TryRemove(sprite, out var unused)) Free(unused.Made);
    }

    private Task<MadeRaster?> Make(string sprite, float scale) =>
        Task.Run(() => rasterizer.Rasterize(sprite, scale) is { } raster ? new MadeRaster(raster) : null);

    private static void Free(Task<MadeRaster?> made) =>
        made.ContinueWith(done => { if (done.IsCompletedSuccessfully) done.Result?.Dispose(); }, TaskScheduler.Default);
}

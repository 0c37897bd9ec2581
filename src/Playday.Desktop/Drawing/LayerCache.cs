namespace Playday.Desktop.Drawing;

/// <summary>
/// The layers of the still runs being drawn. A frame makes at most one, so a change that breaks
/// several runs at once is not paid for in one frame; a layer not drawn for a second is released,
/// and all of them when the pictures under them may have changed (a scene's load, a new raster, a
/// resize). Layers cost their box's area in memory, four bytes a pixel, so together they hold at
/// most one and a half windows: one the size of the window and a few smaller, never two whole ones.
/// The texture of a layer released in a frame goes to the next layer that frame makes, since making
/// a texture costs the software renderer more than drawing into it; and a layer whose draws begin a
/// new run's in the same box becomes that run's, with only the draws it lacks drawn over it.
/// </summary>
internal sealed class LayerCache : IDisposable
{
    private const int KeepFrames = 60;
    private const double WindowsHeld = 1.5;
    private readonly Dictionary<int, (Layer Layer, long Drawn)> layers = [];
    private long frame;
    private bool made;
    private Raylib_cs.RenderTexture2D? spare;

    public void BeginFrame() => made = false;

    /// <summary>
    /// The layer that shows the run as it is now, or its first draws, the rest to be drawn over it. If
    /// the frame has made no layer yet, a settled run takes over one that shows its first draws in the
    /// same box, drawing the rest onto it, and a steady run without one gets a new one.
    /// </summary>
    public Layer? For(StillRun run, ReadOnlySpan<DrawCommand> commands, PixelBox window, DrawPlayer player)
    {
        if (layers.TryGetValue(run.Key, out var held))
        {
            if (held.Layer.Shows(commands)) return Use(run.Key, held.Layer);
            Release(run.Key);
        }
        var begun = Beginning(commands);
        if (!made && run.Settled && begun is { } part && part.Layer.Box == run.Box)
        {
            layers.Remove(part.Key);
            made = true;
            return Use(run.Key, part.Layer.ExtendedTo(commands, player));
        }
        if (!made && run.Steady && MakeRoom(run.Box.Area * 4, (long)(window.Area * 4 * WindowsHeld)))
        {
            made = true;
            var layer = Layer.Make(commands, run.Box, player, spare);
            spare = null;
            return Use(run.Key, layer);
        }
        return begun is { } first && layers.ContainsKey(first.Key) ? Use(first.Key, first.Layer) : null;
    }

    private Layer Use(int key, Layer layer)
    {
        layers[key] = (layer, frame);
        return layer;
    }

    // The layer not drawn yet this frame that shows most of the run's first draws, if one does.
    private (int Key, Layer Layer)? Beginning(ReadOnlySpan<DrawCommand> commands)
    {
        (int Key, Layer Layer)? best = null;
        foreach (var (key, held) in layers)
            if (held.Drawn != frame && held.Layer.Begins(commands) && held.Layer.Count > (best?.Layer.Count ?? 0)) best = (key, held.Layer);
        return best;
    }

    public void EndFrame()
    {
        foreach (var (key, held) in layers)
            if (frame - held.Drawn >= KeepFrames) Release(key);
        DropSpare();
        frame++;
    }

    public void Clear()
    {
        foreach (var key in layers.Keys) Release(key);
    }

    // Releases layers this frame has not drawn, the longest undrawn first, until the new one fits.
    private bool MakeRoom(long bytes, long budget)
    {
        long held = layers.Values.Sum(l => l.Layer.Bytes);
        foreach (var (key, layer) in layers.Where(l => l.Value.Drawn < frame).OrderBy(l => l.Value.Drawn).ToArray())
        {
            if (held + bytes <= budget) break;
            held -= layer.Layer.Bytes;
            Release(key);
        }
        return held + bytes <= budget;
    }

    private void Release(int key)
    {
        if (!layers.Remove(key, out var held)) return;
        DropSpare();
        spare = held.Layer.Target;
    }

    private void DropSpare()
    {
        if (spare is { } target) Raylib_cs.Raylib.UnloadRenderTexture(target);
        spare = null;
    }

    /// <summary>Releases every layer and the texture kept for the next, as when the scene they showed is gone.</summary>
    public void Empty()
    {
        Clear();
        DropSpare();
    }

    public void Dispose() => Empty();
}

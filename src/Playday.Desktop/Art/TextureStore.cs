using Raylib_cs;

namespace Playday.Desktop.Art;

/// <summary>
/// GPU textures of the pictures at the window's current scale. Once a resize has settled, each picture
/// is rasterised again the next time it is drawn, so it stays sharp at any size; while the window is
/// still being dragged, the old textures are stretched instead of rasterising every frame. A scene's
/// pictures are made together on every core when it loads (or were made while the window opened),
/// and what the scene left behind does not use is released.
/// </summary>
internal sealed class TextureStore(PictureMaker maker) : IDisposable
{
    private const int SettleFrames = 15;
    private readonly Dictionary<string, Held> textures = [];
    private readonly Dictionary<string, Texture2D> captures = [];
    private readonly HashSet<string> unusable = [];
    private readonly SamplingFilters filters = new();
    private float scale = 1f;
    private int framesSinceChange = SettleFrames;

    /// <summary>Scale of the design frame on screen; set once a frame, rasters are made at this scale.</summary>
    public float Scale
    {
        get => scale;
        set
        {
            framesSinceChange = MathF.Abs(value - scale) < 0.001f ? framesSinceChange + 1 : 0;
            scale = value;
        }
    }

    // A picture on the GPU, with what drawing asks of its pixels, measured while they were still at hand.
    private sealed record Held(Texture2D Texture, float Scale, EdgeColours Edges, bool Opaque);

    /// <summary>Goes up whenever a texture is made or released, as what a texture id shows may then change.</summary>
    public int Generation { get; private set; }

    public bool TryGet(string sprite, out Texture2D texture)
    {
        if (Engine.CapturedPicture.FileOf(sprite) is { } file) return TryGetCapture(sprite, file, out texture);
        if (textures.TryGetValue(sprite, out var entry) && (Current(entry.Scale) || framesSinceChange < SettleFrames))
        {
            texture = entry.Texture;
            return true;
        }
        texture = default;
        if (unusable.Contains(sprite)) return false;
        Keep(sprite, maker.Get(sprite, Scale).GetAwaiter().GetResult());
        return TryGetCurrent(sprite, out texture);
    }

    /// <summary>
    /// Makes a scene's pictures ready: those it shows first are rasterised (or read from the disk cache)
    /// in parallel and uploaded; of the textures held, those the scene does not name are released.
    /// </summary>
    public void Follow(IReadOnlySet<string> named, IReadOnlyCollection<string> shownFirst)
    {
        foreach (string sprite in captures.Keys.Where(s => !named.Contains(s)).ToArray()) UnloadCapture(sprite);
        foreach (string sprite in textures.Keys.Where(s => !named.Contains(s)).ToArray()) Unload(sprite);
        LetGoOfReleased();
        var sprites = shownFirst.Where(s => !unusable.Contains(s) && !TryGetCurrent(s, out _)).ToList();
        var made = sprites.Select(s => maker.Get(s, Scale)).ToList();
        maker.GiveUpAhead();
        // Each raster is uploaded (and its pixels freed) as soon as it is made, on this thread, which owns the GL context.
        while (made.Count > 0)
        {
            int done = Task.WaitAny([.. made]);
            Keep(sprites[done], made[done].GetAwaiter().GetResult());
            sprites.RemoveAt(done);
            made.RemoveAt(done);
        }
    }

    /// <summary>Samples nearest where the picture is drawn pixel for pixel, filtered otherwise.</summary>
    public void Sample(Texture2D texture, bool pixelExact) =>
        filters.Use(texture, pixelExact ? TextureFilter.Point : TextureFilter.Bilinear);

    /// <summary>Whether every pixel of a picture that has been drawn is opaque.</summary>
    public bool IsOpaque(string sprite) => textures.TryGetValue(sprite, out var entry) && entry.Opaque;

    /// <summary>The main colours along the borders of a picture that has been drawn.</summary>
    public bool TryGetEdges(string sprite, out EdgeColours colours)
    {
        bool held = textures.TryGetValue(sprite, out var entry);
        colours = held ? entry!.Edges : default;
        return held;
    }

    /// <summary>Drops a picture's texture, so it is rasterised again from its file when next drawn.</summary>
    public void Forget(string sprite)
    {
        unusable.Remove(sprite);
        Unload(sprite);
    }

    // A capture is read from its file once, at its pixels' own size, and kept while its scene lasts.
    private bool TryGetCapture(string sprite, string file, out Texture2D texture)
    {
        if (captures.TryGetValue(sprite, out texture)) return true;
        if (unusable.Contains(sprite)) return false;
        if (!File.Exists(file)) { unusable.Add(sprite); return false; }
        texture = LoadCapture(file);
        if (texture.Id == 0) { unusable.Add(sprite); return false; }
        filters.Uploaded(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        captures[sprite] = texture;
        Generation++;
        return true;
    }

    // Read through .NET, so a keepsake under a user folder outside the ANSI code page still shows.
    private static Texture2D LoadCapture(string file)
    {
        if (Platform.WholeFile.TryRead(file) is not { } png) return default;
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Width == 0) return default;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }

    private void UnloadCapture(string sprite)
    {
        if (!captures.Remove(sprite, out var stale)) return;
        Generation++;
        filters.Unloaded(stale);
        Raylib.UnloadTexture(stale);
    }

    private bool Current(float rasterScale) => MathF.Abs(rasterScale - Scale) < 0.01f;

    private bool TryGetCurrent(string sprite, out Texture2D texture)
    {
        bool current = textures.TryGetValue(sprite, out var entry) && Current(entry.Scale);
        texture = current ? entry!.Texture : default;
        return current;
    }

    private void Keep(string sprite, MadeRaster? made)
    {
        if (made is null) { unusable.Add(sprite); return; }
        using (made.Raster)
        {
            Unload(sprite);
            Generation++;
            textures[sprite] = new Held(Upload(made.Raster), Scale, made.Edges, made.Opaque);
        }
    }

    private void Unload(string sprite)
    {
        if (!textures.Remove(sprite, out var stale)) return;
        Generation++;
        filters.Unloaded(stale.Texture);
        Raylib.UnloadTexture(stale.Texture);
    }

    // The software renderer holds the textures a frame drew until the next frame draws something, so
    // those just released would outlive their scene until the new one's pictures were all made: one
    // clear pixel, which the frame's clear or opaque backdrop then covers, has it let them go now. It
    // is blended as the frame is, so it needs no shader of its own.
    private static void LetGoOfReleased()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawPixel(0, 0, Color.Blank);
        Raylib.EndBlendMode();
    }

    private unsafe Texture2D Upload(Raster raster)
    {
        var image = new Image
        {
            Data = raster.Pixels,
            Width = raster.Width,
            Height = raster.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        filters.Uploaded(texture, TextureFilter.Bilinear);
        // Clamped, so a picture touching one edge of its canvas does not bleed into the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        maker.GiveUpAhead();
        foreach (string sprite in textures.Keys.ToArray()) Unload(sprite);
        foreach (string sprite in captures.Keys.ToArray()) UnloadCapture(sprite);
    }
}

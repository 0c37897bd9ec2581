using Raylib_cs;

namespace Playday.Desktop.Art;

/// <summary>
/// GPU textures of the pictures at the window's current scale. Once a resize has settled, each picture
/// is rasterised again the next time it is drawn, so it stays sharp at any size; while the window is
/// still being dragged, the old textures are stretched instead of rasterising every frame. A picture
/// larger than the window is made only as far as the window's shape shows it, and made again when a
/// new shape shows more; one that is not drawn centred, as scenery is, is made whole. A scene's
/// pictures are made together on every core when it loads (or were made while the window opened),
/// and what the scene left behind does not use is released.
/// </summary>
internal sealed class TextureStore(PictureMaker maker) : IDisposable
{
    private const int SettleFrames = 15;
    private readonly Dictionary<string, Held> textures = [];
    private readonly Dictionary<string, Texture2D> captures = [];
    private readonly HashSet<string> unusable = [];
    private readonly HashSet<string> drawnWhole = [];
    private readonly SamplingFilters filters = new();
    private PictureView view = new(1f, Engine.Camera.DesignWidth, Engine.Camera.DesignHeight);
    private int framesSinceChange = SettleFrames;

    /// <summary>The design frame's scale on screen and the window's size; set once a frame, rasters are made for it.</summary>
    public PictureView View
    {
        get => view;
        set
        {
            bool same = MathF.Abs(value.Scale - view.Scale) < 0.001f && value.Width == view.Width && value.Height == view.Height;
            framesSinceChange = same ? framesSinceChange + 1 : 0;
            view = value;
        }
    }

    /// <summary>Whether the window has kept its size long enough for what is held to be made for it.</summary>
    public bool Settled => framesSinceChange >= SettleFrames;

    // A picture on the GPU, with what drawing asks of its pixels, measured while they were still at hand.
    private sealed record Held(Texture2D Texture, float Scale, RasterCrop Crop, EdgeColours Edges, bool Opaque);

    /// <summary>Goes up whenever a texture is made or released, as what a texture id shows may then change.</summary>
    public int Generation { get; private set; }

    /// <summary>The picture's texture and the part of the whole picture it holds.</summary>
    public bool TryGet(string sprite, out Texture2D texture, out RasterCrop crop)
    {
        if (Engine.CapturedPicture.FileOf(sprite) is { } file) return TryGetCapture(sprite, file, out texture, out crop);
        if (textures.TryGetValue(sprite, out var entry) && (Current(sprite, entry) || !Settled))
        {
            (texture, crop) = (entry.Texture, entry.Crop);
            return true;
        }
        (texture, crop) = (default, default);
        if (unusable.Contains(sprite)) return false;
        Keep(sprite, maker.Get(sprite, ViewFor(sprite)).GetAwaiter().GetResult());
        return TryGetCurrent(sprite, out texture, out crop);
    }

    /// <summary>A cropped picture is drawn where its crop does not show all of it that shows: from the next frame on it is made whole.</summary>
    public void DrawWhole(string sprite) => drawnWhole.Add(sprite);

    /// <summary>
    /// Makes a scene's pictures ready: those it shows first are rasterised (or read from the disk cache)
    /// in parallel and uploaded; of the textures held, those the scene does not name are released.
    /// </summary>
    public void Follow(IReadOnlySet<string> named, IReadOnlyCollection<string> shownFirst)
    {
        foreach (string sprite in captures.Keys.Where(s => !named.Contains(s)).ToArray()) UnloadCapture(sprite);
        foreach (string sprite in textures.Keys.Where(s => !named.Contains(s)).ToArray()) Unload(sprite);
        LetGoOfReleased();
        var sprites = shownFirst.Where(s => !unusable.Contains(s) && !TryGetCurrent(s, out _, out _)).ToList();
        var made = sprites.Select(s => maker.Get(s, ViewFor(s))).ToList();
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
    private bool TryGetCapture(string sprite, string file, out Texture2D texture, out RasterCrop crop)
    {
        crop = default;
        if (captures.TryGetValue(sprite, out texture))
        {
            crop = RasterCrop.All(texture.Width, texture.Height);
            return true;
        }
        if (unusable.Contains(sprite)) return false;
        if (!File.Exists(file)) { unusable.Add(sprite); return false; }
        texture = LoadCapture(file);
        if (texture.Id == 0) { unusable.Add(sprite); return false; }
        filters.Uploaded(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        captures[sprite] = texture;
        Generation++;
        crop = RasterCrop.All(texture.Width, texture.Height);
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

    private PictureView ViewFor(string sprite) => drawnWhole.Contains(sprite) ? PictureView.Whole(View.Scale) : View;

    // Made at this scale, and holding all the window's shape can show of it.
    private bool Current(string sprite, Held entry) =>
        MathF.Abs(entry.Scale - View.Scale) < 0.01f
        && entry.Crop.Covers(RasterCrop.Of(entry.Crop.WholeWidth, entry.Crop.WholeHeight, ViewFor(sprite)));

    private bool TryGetCurrent(string sprite, out Texture2D texture, out RasterCrop crop)
    {
        bool current = textures.TryGetValue(sprite, out var entry) && Current(sprite, entry);
        (texture, crop) = current ? (entry!.Texture, entry.Crop) : (default, default);
        return current;
    }

    private void Keep(string sprite, MadeRaster? made)
    {
        if (made is null) { unusable.Add(sprite); return; }
        using (made.Raster)
        {
            Unload(sprite);
            Generation++;
            textures[sprite] = new Held(Upload(made.Raster), View.Scale, made.Raster.Crop, made.Edges, made.Opaque);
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

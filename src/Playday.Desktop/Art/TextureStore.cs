using Raylib_cs;

namespace Playday.Desktop.Art;

/// <summary>
/// GPU textures of the pictures at the window's current scale. Once a resize has settled, each picture
/// is rasterised again the next time it is drawn, so it stays sharp at any size; while the window is
/// still being dragged, the old textures are stretched instead of rasterising every frame.
/// </summary>
internal sealed class TextureStore(SpriteRasterizer rasterizer) : IDisposable
{
    private const int SettleFrames = 15;
    private readonly Dictionary<string, (Texture2D Texture, float Scale)> textures = [];
    private readonly Dictionary<string, EdgeColours> edges = [];
    private readonly HashSet<string> opaque = [];
    private readonly SamplingFilters filters = new();
    private readonly HashSet<string> unusable = [];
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

    public bool TryGet(string sprite, out Texture2D texture)
    {
        bool found = textures.TryGetValue(sprite, out var entry);
        if (found && (MathF.Abs(entry.Scale - Scale) < 0.01f || framesSinceChange < SettleFrames))
        {
            texture = entry.Texture;
            return true;
        }
        texture = default;
        if (unusable.Contains(sprite)) return false;
        var raster = rasterizer.Rasterize(sprite, Scale);
        if (raster is null) { unusable.Add(sprite); return false; }
        Unload(sprite);
        texture = Upload(raster);
        textures[sprite] = (texture, Scale);
        edges[sprite] = EdgeColours.Of(raster);
        if (raster.IsOpaque()) opaque.Add(sprite);
        return true;
    }

    /// <summary>Samples nearest where the picture is drawn pixel for pixel, filtered otherwise.</summary>
    public void Sample(Texture2D texture, bool pixelExact) =>
        filters.Use(texture, pixelExact ? TextureFilter.Point : TextureFilter.Bilinear);

    /// <summary>Whether every pixel of a picture that has been drawn is opaque.</summary>
    public bool IsOpaque(string sprite) => opaque.Contains(sprite);

    /// <summary>The main colours along the borders of a picture that has been drawn.</summary>
    public bool TryGetEdges(string sprite, out EdgeColours colours) => edges.TryGetValue(sprite, out colours);

    /// <summary>Drops a picture's texture, so it is rasterised again from its file when next drawn.</summary>
    public void Forget(string sprite)
    {
        unusable.Remove(sprite);
        Unload(sprite);
        edges.Remove(sprite);
    }

    private void Unload(string sprite)
    {
        opaque.Remove(sprite);
        if (!textures.Remove(sprite, out var stale)) return;
        filters.Unloaded(stale.Texture);
        Raylib.UnloadTexture(stale.Texture);
    }

    private unsafe Texture2D Upload(Raster raster)
    {
        fixed (byte* pixels = raster.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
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
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}

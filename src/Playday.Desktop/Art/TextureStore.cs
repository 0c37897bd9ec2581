using Raylib_cs;

namespace Playday.Desktop.Art;

/// <summary>
/// GPU textures of the pictures at the window's current scale. A resize re-rasterises each picture
/// the next time it is drawn, so it stays sharp at any size.
/// </summary>
internal sealed class TextureStore(SpriteRasterizer rasterizer) : IDisposable
{
    private readonly Dictionary<string, (Texture2D Texture, float Scale)> textures = [];
    private readonly HashSet<string> unusable = [];

    /// <summary>Scale of the design frame on screen; rasters are made at this scale.</summary>
    public float Scale { get; set; } = 1f;

    public bool TryGet(string sprite, out Texture2D texture)
    {
        if (textures.TryGetValue(sprite, out var entry) && MathF.Abs(entry.Scale - Scale) < 0.01f)
        {
            texture = entry.Texture;
            return true;
        }
        texture = default;
        if (unusable.Contains(sprite)) return false;
        var raster = rasterizer.Rasterize(sprite, Scale);
        if (raster is null) { unusable.Add(sprite); return false; }
        if (textures.Remove(sprite, out var stale)) Raylib.UnloadTexture(stale.Texture);
        texture = Upload(raster);
        textures[sprite] = (texture, Scale);
        return true;
    }

    private static unsafe Texture2D Upload(Raster raster)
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
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}

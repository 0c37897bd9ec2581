using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>Gives the window the game's icon, drawn from the same SVG that the desktop entry shows.</summary>
internal static class WindowIcon
{
    public const string Sprite = "shell/icon";

    /// <summary>The icon's raster as the window takes it; made off the window's thread.</summary>
    public static Art.Raster? Draw(Art.SpriteRasterizer rasterizer)
    {
        var raster = rasterizer.Rasterize(Sprite, Art.PictureView.Whole(1f));
        if (raster is not null) Unpremultiply(raster.Rgba);
        return raster;
    }

    public static unsafe void Apply(Art.Raster? raster)
    {
        if (raster is null) return;
        using (raster)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = raster.Pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    // Window managers expect straight alpha; the store's rasters are premultiplied. The icon's raster is
    // its own and goes once the window has it, so it is changed in place.
    private static void Unpremultiply(Span<byte> rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int alpha = rgba[i + 3];
            if (alpha is 0 or 255) continue;
            for (int c = 0; c < 3; c++) rgba[i + c] = (byte)Math.Min(255, rgba[i + c] * 255 / alpha);
        }
    }
}

using SkiaSharp;

namespace Playday.Desktop.Art;

/// <summary>
/// Draws an SVG picture into premultiplied RGBA pixels at a given size, through the disk cache. Safe
/// to call for different pictures at once.
/// </summary>
internal sealed class SpriteRasterizer(SvgLibrary library, RasterDiskCache cache)
{
    public Raster? Rasterize(string sprite, float scale)
    {
        var svg = library.Get(sprite);
        if (svg.Problem is not null) return null;
        int width = Math.Max(1, (int)MathF.Ceiling(svg.Width * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(svg.Height * scale));
        string key = RasterKey.Of(svg.Content, width, height);
        if (cache.Read(key) is { } cached) return cached;
        if (svg.Picture() is not { } picture) return null;
        var raster = Render(picture, width, height, width / picture.CullRect.Width, height / picture.CullRect.Height);
        cache.Write(key, raster);
        return raster;
    }

    // Skia draws straight into the raster's memory.
    private static unsafe Raster Render(SKPicture picture, int width, int height, float sx, float sy)
    {
        var raster = new Raster(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, (IntPtr)raster.Pixels, info.RowBytes))
        {
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(sx, sy);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        return raster;
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Playday.Desktop.Art;

/// <summary>
/// An SVG as the renderer parsed it, ready to be drawn at any size. A type of its own, so the
/// renderer's libraries load only once a picture has to be drawn, never on a warm start.
/// </summary>
internal sealed class SvgPicture(SKPicture picture)
{
    /// <summary>Null when the renderer finds nothing to draw; throws what the renderer throws on a broken file.</summary>
    public static SvgPicture? Parse(byte[] content)
    {
        using var stream = new MemoryStream(content);
        return new SKSvg().Load(stream) is { } parsed ? new SvgPicture(parsed) : null;
    }

    // Skia draws straight into the raster's memory.
    public unsafe Raster Draw(int width, int height)
    {
        var raster = new Raster(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, (IntPtr)raster.Pixels, info.RowBytes))
        {
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        return raster;
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Playday.Desktop.Art;

/// <summary>
/// An SVG as the renderer parsed it, ready to be drawn at any size. A type of its own, so the
/// renderer's libraries load only once a picture has to be drawn, never on a warm start.
/// </summary>
internal sealed class SvgPicture(SKPicture picture)
{
    // Rows of about this many pixels make a band: a full-screen background is drawn on 8 to 11 cores.
    private const int BandPixels = 1 << 18;

    /// <summary>Null when the renderer finds nothing to draw; throws what the renderer throws on a broken file.</summary>
    public static SvgPicture? Parse(byte[] content)
    {
        using var stream = new MemoryStream(content);
        return new SKSvg().Load(stream) is { } parsed ? new SvgPicture(parsed) : null;
    }

    /// <summary>
    /// Draws the picture in bands of rows, side by side on the thread pool, straight into the
    /// raster's memory. Each band plays the whole picture into a canvas of its own rows, moved by a
    /// whole number of rows and with no clip of its own, so no band edge shows; the art has no filter
    /// or blur that could reach across one. A curve that crosses an edge is stepped from there, and a
    /// gradient is sampled through the moved matrix, so a rim or a gradient may differ from one
    /// canvas's by a level here and there (a thin slanted rim by more, at a pixel or two).
    /// </summary>
    public Raster Draw(int width, int height)
    {
        var raster = new Raster(width, height);
        int rows = Math.Max(1, BandPixels / width);
        Parallel.For(0, (height + rows - 1) / rows, band => DrawRows(raster, band * rows, Math.Min(height, (band + 1) * rows)));
        return raster;
    }

    private unsafe void DrawRows(Raster raster, int top, int bottom)
    {
        var info = new SKImageInfo(raster.Width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, (IntPtr)(raster.Pixels + (long)top * info.RowBytes), info.RowBytes);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, -top);
        canvas.Scale(raster.Width / picture.CullRect.Width, raster.Height / picture.CullRect.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
    }
}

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
    /// <remarks>
    /// A crop is drawn band by band as the whole raster is, each band into pixels of its own from
    /// which the crop's part is copied: a band moved by other rows or columns would be stepped
    /// differently, so a screen's shape would change a rim or a gradient here and there.
    /// </remarks>
    public unsafe Raster Draw(RasterCrop crop)
    {
        var raster = new Raster(crop);
        int rows = Math.Max(1, BandPixels / crop.WholeWidth), end = crop.Y + crop.Height;
        Parallel.For(crop.Y / rows, (end + rows - 1) / rows, band =>
        {
            int top = band * rows, bottom = Math.Min(crop.WholeHeight, top + rows);
            if (crop.IsWhole) DrawRows(raster.Pixels + (long)top * crop.WholeWidth * 4, crop, top, bottom);
            else DrawCropped(raster, top, bottom);
        });
        return raster;
    }

    private unsafe void DrawCropped(Raster raster, int top, int bottom)
    {
        var crop = raster.Crop;
        long rowBytes = crop.WholeWidth * 4L;
        byte* band = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)(rowBytes * (bottom - top)));
        try
        {
            DrawRows(band, crop, top, bottom);
            for (int y = Math.Max(top, crop.Y); y < Math.Min(bottom, crop.Y + crop.Height); y++)
                new ReadOnlySpan<byte>(band + (y - top) * rowBytes + crop.X * 4L, crop.Width * 4).CopyTo(raster.Rgba[((y - crop.Y) * crop.Width * 4)..]);
        }
        finally { System.Runtime.InteropServices.NativeMemory.Free(band); }
    }

    // Rows top to bottom of the whole picture, into pixels that hold just those rows.
    private unsafe void DrawRows(byte* into, RasterCrop crop, int top, int bottom)
    {
        var info = new SKImageInfo(crop.WholeWidth, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, (IntPtr)into, info.RowBytes);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, -top);
        canvas.Scale(crop.WholeWidth / picture.CullRect.Width, crop.WholeHeight / picture.CullRect.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
    }
}

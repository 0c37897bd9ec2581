/*
 * Compares what SvgPicture draws with two references: the same SVG drawn by Svg.Skia on a single
 * canvas, and a crop against the same area of the whole raster. The first comparison allows small
 * differences, since two ways of drawing are set side by side; the second demands equal bytes.
 * Both use one tall picture whose shapes cross the band edges, where an error in joining bands
 * would show.
 */
using Playday.Desktop.Art;
using SkiaSharp;
using Svg.Skia;

namespace Playday.Desktop.Tests.Art;

public sealed class SvgPictureTests
{
    // Tall enough for four bands, with a gradient, curves, a thin slanted stroke and a see-through
    // layer reaching across every band edge.
    private const string Tall = """
        <svg xmlns="http://www.w3.org/2000/svg" width="512" height="2048" viewBox="0 0 512 2048">
          <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7fd4ff"/><stop offset="1" stop-color="#d8f4ff"/></linearGradient></defs>
          <rect width="512" height="2048" fill="url(#g)"/>
          <circle cx="256" cy="1024" r="600" fill="#ffd23f" stroke="#3d2b4f" stroke-width="6"/>
          <path d="M10,100 Q300,1200 500,2000" fill="none" stroke="#8f5a2e" stroke-width="3"/>
          <g opacity="0.5"><rect x="40" y="400" width="200" height="1300" rx="30" fill="#ff5a5f"/></g>
        </svg>
        """;

    [Fact]
    public void APictureDrawnInBandsMatchesItDrawnOnOneCanvas()
    {
        byte[] content = System.Text.Encoding.UTF8.GetBytes(Tall);
        using var banded = SvgPicture.Parse(content)!.Draw(RasterCrop.All(512, 2048));
        byte[] whole = OneCanvas(content, 512, 2048);

        // Holds the squared differences summed per row, so one pass serves both the overall figure
        // and the rows beside an edge. A row is 512 x 4 = 2048 bytes, so byte 1,048,576 belongs to
        // row 512.
        var rows = new double[2048];
        for (int i = 0; i < whole.Length; i++) rows[i / (512 * 4)] += Math.Pow(banded.Rgba[i] - whole[i], 2);
        double rms = Math.Sqrt(rows.Sum() / whole.Length);
        // The overall limit alone could hide a seam: one row wrong by 20 levels in every byte adds
        // 400 / 2048 = 0.195 to the mean square, an RMS of only 0.44. That is why the edge rows
        // get their own limit below.
        Assert.True(rms < 0.5, $"RMS difference {rms:F3} levels");
        // A seam would stand out on the rows either side of a band edge.
        foreach (int edge in new[] { 512, 1024, 1536 })
            for (int y = edge - 1; y <= edge; y++)
                Assert.True(Math.Sqrt(rows[y] / (512 * 4)) < 2, $"row {y}: RMS difference {Math.Sqrt(rows[y] / (512 * 4)):F3} levels");
    }

    // A crop of a backdrop must show exactly what the whole raster shows there, or a screen's shape would change the picture.
    [Theory]
    [InlineData(0, 0, 512, 2048)]
    [InlineData(100, 700, 300, 900)]
    [InlineData(37, 511, 1, 2)]
    [InlineData(100, 512, 300, 900)]
    [InlineData(0, 700, 512, 900)]
    public void ACropHoldsTheWholeRastersPixels(int x, int y, int width, int height)
    {
        var picture = SvgPicture.Parse(System.Text.Encoding.UTF8.GetBytes(Tall))!;
        using var whole = picture.Draw(RasterCrop.All(512, 2048));
        // The cases include a crop one pixel wide on rows 511 and 512, across a band edge, one
        // that begins exactly on that edge, and one of full width.
        using var crop = picture.Draw(new RasterCrop(512, 2048, x, y, width, height));
        // The size is compared first because the row slices below are worked out from it.
        Assert.Equal((width, height), (crop.Width, crop.Height));
        for (int row = 0; row < height; row++)
            Assert.True(whole.Rgba.Slice(((y + row) * 512 + x) * 4, width * 4).SequenceEqual(crop.Rgba.Slice(row * width * 4, width * 4)), $"row {y + row} differs");
    }

    /// <summary>
    /// Draws the reference picture in one go. The pixel format is four bytes in RGBA order with
    /// premultiplied alpha, to be compared byte by byte with Raster.Rgba.
    /// </summary>
    private static byte[] OneCanvas(byte[] content, int width, int height)
    {
        using var stream = new MemoryStream(content);
        var picture = new SKSvg().Load(stream)!;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Stretches the picture's own bounds to the size asked for, so the result fills the
            // bitmap.
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        // Read only after the canvas is disposed; the bytes are a copy, so they outlive the
        // bitmap.
        return bitmap.Bytes;
    }
}

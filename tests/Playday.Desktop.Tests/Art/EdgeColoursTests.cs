/*
 * Builds one-row pictures from red values alone and checks the colour EdgeColours.Of gives their
 * top border, then that the bottom border, being the same row, gets the same one.
 */
using Playday.Desktop.Art;

namespace Playday.Desktop.Tests.Art;

public sealed class EdgeColoursTests
{
    // A one-row picture: its top and bottom borders are the row itself.
    [Theory]
    [InlineData(new byte[] { 10, 200, 200, 200, 200 }, 200)]
    [InlineData(new byte[] { 10, 200, 200, 10 }, 10)]
    [InlineData(new byte[] { 200, 10, 10, 200 }, 200)]
    [InlineData(new byte[] { 96, 100, 104, 10, 10 }, 100)]
    public void TheBorderShowsItsMostCommonShade_TheFirstSeenOnATie_AveragedWithinTheShade(byte[] reds, byte expected)
    {
        using var raster = new Raster(reds.Length, 1);
        // Green and blue stay 0 and alpha 255, so pixels differ in red alone.
        for (int i = 0; i < reds.Length; i++) new byte[] { reds[i], 0, 0, 255 }.CopyTo(raster.Rgba[(4 * i)..]);
        var edges = EdgeColours.Of(raster);
        Assert.Equal(new Raylib_cs.Color(expected, (byte)0, (byte)0, (byte)255), edges.Top);
        Assert.Equal(edges.Top, edges.Bottom);
    }
}

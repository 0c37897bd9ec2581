using System.Numerics;

namespace Playday.Desktop.Art;

/// <summary>The main colour along each border of a picture, premultiplied like its pixels.</summary>
internal readonly record struct EdgeColours(Raylib_cs.Color Top, Raylib_cs.Color Bottom, Raylib_cs.Color Left, Raylib_cs.Color Right)
{
    public static EdgeColours Of(Raster raster)
    {
        int w = raster.Width, h = raster.Height;
        return new EdgeColours(
            Dominant(raster, 0, 0, 1, 0, w),
            Dominant(raster, 0, h - 1, 1, 0, w),
            Dominant(raster, 0, 0, 0, 1, h),
            Dominant(raster, w - 1, 0, 0, 1, h));
    }

    // The most common colour of the border (counted in coarse steps, the first seen winning a tie, then
    // averaged within the step), so a tree that reaches the edge does not tint the sky's bar. Steps are
    // counted in a small open-addressed table of plain arrays, the size of the border.
    private static unsafe Raylib_cs.Color Dominant(Raster raster, int x, int y, int dx, int dy, int count)
    {
        byte* pixels = raster.Pixels;
        int mask = (int)BitOperations.RoundUpToPowerOf2((uint)count * 2) - 1;
        var steps = new int[mask + 1];
        var counts = new int[mask + 1];
        var firsts = new int[mask + 1];
        int best = -1;
        for (int i = 0; i < count; i++)
        {
            int step = Step(pixels + Offset(raster, x, y, dx, dy, i)) + 1;
            int slot = (int)((uint)step * 2654435769u >> 16) & mask;
            while (steps[slot] != 0 && steps[slot] != step) slot = (slot + 1) & mask;
            if (steps[slot] == 0) (steps[slot], firsts[slot]) = (step, i);
            counts[slot]++;
            if (best < 0 || counts[slot] > counts[best] || (counts[slot] == counts[best] && firsts[slot] < firsts[best])) best = slot;
        }
        long r = 0, g = 0, b = 0, a = 0;
        for (int i = 0; i < count; i++)
        {
            byte* p = pixels + Offset(raster, x, y, dx, dy, i);
            if (Step(p) + 1 == steps[best]) (r, g, b, a) = (r + p[0], g + p[1], b + p[2], a + p[3]);
        }
        int n = counts[best];
        return new Raylib_cs.Color((byte)(r / n), (byte)(g / n), (byte)(b / n), (byte)(a / n));
    }

    private static int Offset(Raster raster, int x, int y, int dx, int dy, int i) => 4 * ((y + i * dy) * raster.Width + x + i * dx);

    private static unsafe int Step(byte* p) => (p[0] >> 4) << 12 | (p[1] >> 4) << 8 | (p[2] >> 4) << 4 | p[3] >> 4;
}

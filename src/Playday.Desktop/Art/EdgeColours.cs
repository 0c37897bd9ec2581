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

    // The most common colour of the border (counted in coarse steps, then averaged within the step), so
    // a tree that reaches the edge does not tint the sky's bar.
    private static Raylib_cs.Color Dominant(Raster raster, int x, int y, int dx, int dy, int count)
    {
        var buckets = new Dictionary<int, (int Count, long R, long G, long B, long A)>();
        for (int i = 0; i < count; i++)
        {
            int at = 4 * ((y + i * dy) * raster.Width + x + i * dx);
            byte r = raster.Rgba[at], g = raster.Rgba[at + 1], b = raster.Rgba[at + 2], a = raster.Rgba[at + 3];
            int key = (r >> 4) << 12 | (g >> 4) << 8 | (b >> 4) << 4 | a >> 4;
            var sum = buckets.GetValueOrDefault(key);
            buckets[key] = (sum.Count + 1, sum.R + r, sum.G + g, sum.B + b, sum.A + a);
        }
        var most = buckets.Values.MaxBy(s => s.Count);
        return new Raylib_cs.Color((byte)(most.R / most.Count), (byte)(most.G / most.Count), (byte)(most.B / most.Count), (byte)(most.A / most.Count));
    }
}

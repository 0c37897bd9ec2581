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
        string key = RasterKey.Of(svg.Hash, width, height);
        if (cache.Read(key, width, height) is { } cached) return cached;
        if (svg.Picture() is not { } picture) return null;
        var raster = picture.Draw(width, height);
        cache.Write(key, raster);
        return raster;
    }
}

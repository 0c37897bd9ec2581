namespace Playday.Desktop.Art;

/// <summary>
/// Draws an SVG picture into premultiplied RGBA pixels at a given size, through the disk cache. Safe
/// to call for different pictures at once.
/// </summary>
internal sealed class SpriteRasterizer(SvgLibrary library, RasterDiskCache cache)
{
    public Raster? Rasterize(string sprite, float scale) => Find(sprite, scale, draw: true);

    /// <summary>The picture's raster if the disk cache holds it; nothing is drawn.</summary>
    public Raster? ReadCached(string sprite, float scale) => Find(sprite, scale, draw: false);

    /// <summary>Parses the picture's SVG, so that drawing it later only draws.</summary>
    public void Parse(string sprite)
    {
        var svg = library.Get(sprite);
        if (svg.Problem is null) svg.Picture();
    }

    private Raster? Find(string sprite, float scale, bool draw)
    {
        var svg = library.Get(sprite);
        if (svg.Problem is not null) return null;
        int width = Math.Max(1, (int)MathF.Ceiling(svg.Width * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(svg.Height * scale));
        string key = RasterKey.Of(svg.Hash, width, height);
        if (cache.Read(key, width, height) is { } cached) return cached;
        if (!draw || svg.Picture() is not { } picture) return null;
        var raster = picture.Draw(width, height);
        cache.Write(key, raster);
        return raster;
    }
}

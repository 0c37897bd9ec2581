namespace Playday.Desktop.Art;

/// <summary>
/// Draws an SVG picture into premultiplied RGBA pixels at a given size, through the disk cache. Safe
/// to call for different pictures at once.
/// </summary>
internal sealed class SpriteRasterizer(SvgLibrary library, RasterDiskCache cache)
{
    /// <summary>The picture at the view's scale, only the part the view can show of it where it is larger.</summary>
    public Raster? Rasterize(string sprite, PictureView view) => Find(sprite, view, draw: true);

    /// <summary>The picture's raster if the disk cache holds it; nothing is drawn.</summary>
    public Raster? ReadCached(string sprite, PictureView view) => Find(sprite, view, draw: false);

    /// <summary>Parses the picture's SVG, so that drawing it later only draws.</summary>
    public void Parse(string sprite)
    {
        var svg = library.Get(sprite);
        if (svg.Problem is null) svg.Picture();
    }

    private Raster? Find(string sprite, PictureView view, bool draw)
    {
        var svg = library.Get(sprite);
        if (svg.Problem is not null) return null;
        int width = Math.Max(1, (int)MathF.Ceiling(svg.Width * view.Scale));
        int height = Math.Max(1, (int)MathF.Ceiling(svg.Height * view.Scale));
        var crop = RasterCrop.Of(width, height, view);
        string key = RasterKey.Of(svg.Hash, crop);
        if (cache.Read(key, crop) is { } cached) return cached;
        if (!draw || svg.Picture() is not { } picture) return null;
        var raster = picture.Draw(crop);
        cache.Write(key, raster);
        return raster;
    }
}

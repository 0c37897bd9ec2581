using System.IO.Hashing;

namespace Playday.Desktop.Art;

/// <summary>
/// Names a rasterised picture by its file's version and pixel size (and the part of it made), so edits and resizes never reuse a
/// stale one. A 128-bit hash is all a cache key needs; nothing here has to resist a forger.
/// </summary>
internal static class RasterKey
{
    /// <summary>Names a version of a picture's file without opening it: an edit changes its length or time of change.</summary>
    public static string VersionOf(string sprite, long length, DateTime changedUtc) =>
        Convert.ToHexStringLower(XxHash128.Hash(System.Text.Encoding.UTF8.GetBytes($"{sprite}\n{length}\n{changedUtc.Ticks}")));

    /// <summary>A whole raster's key, or a crop's: the whole size, then the crop's place and size.</summary>
    public static string Of(string content, RasterCrop crop) => crop.IsWhole
        ? $"{content}-{crop.WholeWidth}x{crop.WholeHeight}"
        : $"{content}-{crop.WholeWidth}x{crop.WholeHeight}@{crop.X},{crop.Y}+{crop.Width}x{crop.Height}";
}

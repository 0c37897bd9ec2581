using System.IO.Hashing;

namespace Playday.Desktop.Art;

/// <summary>
/// Names a rasterised picture by its file content and pixel size, so edits and resizes never reuse a
/// stale one. A 128-bit content hash is all a cache key needs; nothing here has to resist a forger.
/// </summary>
internal static class RasterKey
{
    public static string ContentOf(byte[] svgContent) => Convert.ToHexStringLower(XxHash128.Hash(svgContent));

    public static string Of(string content, int width, int height) => $"{content}-{width}x{height}";
}

using System.Security.Cryptography;

namespace Playday.Desktop.Art;

/// <summary>Names a rasterised picture by its file content and pixel size, so edits and resizes never reuse a stale one.</summary>
internal static class RasterKey
{
    public static string Of(byte[] svgContent, int width, int height) =>
        $"{Convert.ToHexStringLower(SHA256.HashData(svgContent))[..32]}-{width}x{height}";
}

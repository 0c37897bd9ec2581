using System.Numerics;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Whether triangles land on screen at their texture's own pixel size, upright and unmirrored: then
/// nearest sampling shows the raster as it is, and costs the rasteriser less than filtering.
/// </summary>
internal static class PixelExact
{
    // Rasters are rounded up to whole pixels, so a picture may be drawn up to a pixel smaller.
    private const float Slack = 1f;

    public static bool Holds(ReadOnlySpan<Vector2> screen, ReadOnlySpan<Engine.UIVertex> vertices, int width, int height)
    {
        var origin = screen[0] - OnTexture(vertices[0].Uv, width, height);
        for (int i = 1; i < vertices.Length; i++)
        {
            var off = screen[i] - origin - OnTexture(vertices[i].Uv, width, height);
            if (MathF.Abs(off.X) > Slack || MathF.Abs(off.Y) > Slack) return false;
        }
        return true;
    }

    // Picture coordinates run up from the bottom; screen pixels run down from the top.
    private static Vector2 OnTexture(Vector2 uv, int width, int height) => new(uv.X * width, (1f - uv.Y) * height);
}

/*
 * Clears a mesh and refills it with a whole quad, a quad cut short on the right, or a clockwise
 * fan. Build picks the shape, and Quad or Radial adds its triangles. Vertex maps each position to
 * a 0..1 share of the full size, so a partial fill crops the picture instead of squeezing it.
 */
using System.Numerics;

namespace Playday.Engine;

/// <summary>Builds the triangles of a picture of a given size, whole or partly filled, centred on its pivot.</summary>
internal static class ImageGeometry
{
    public static void Build(MeshData mesh, Vector2 size, Color32 color, ImageType type, FillMethod method, float fill)
    {
        mesh.Clear();
        // Leaves the mesh empty, and keeps Vertex from dividing by zero.
        if (size.X <= 0 || size.Y <= 0) return;
        var half = size / 2;
        if (type == ImageType.Simple || fill >= 1f) Quad(mesh, -half, half, size, color);
        else if (fill <= 0f) return;
        else if (method == FillMethod.Horizontal) Quad(mesh, -half, new Vector2(-half.X + size.X * fill, half.Y), size, color);
        else Radial(mesh, half, size, color, fill);
    }

    private static void Quad(MeshData mesh, Vector2 min, Vector2 max, Vector2 size, Color32 color)
    {
        var bl = Vertex(min, size, color);
        var tl = Vertex(new Vector2(min.X, max.Y), size, color);
        var tr = Vertex(max, size, color);
        var br = Vertex(new Vector2(max.X, min.Y), size, color);
        mesh.Add(bl, tl, tr);
        mesh.Add(tr, br, bl);
    }

    // A fan from the centre, clockwise from straight up, with a spoke at every corner it sweeps past.
    private static void Radial(MeshData mesh, Vector2 half, Vector2 size, Color32 color, float fill)
    {
        float start = 90f;
        float end = start - fill * 360f;
        float corner = MathF.Atan2(half.Y, half.X) * 180f / MathF.PI;
        // Falling order matches the sweep: half 100 by 50 gives about 26.6, -26.6, -153.4 and
        // -206.6. At fill 0.5 the end is -90, so two corners are passed and three triangles added.
        Span<float> corners = [corner, -corner, corner - 180f, -corner - 180f];
        var centre = Vertex(Vector2.Zero, size, color);
        float from = start;
        foreach (float angle in corners)
        {
            // A corner exactly at the end is left to the last spoke, which avoids a zero-width
            // triangle.
            if (angle <= end) break;
            Spoke(mesh, centre, from, angle, half, size, color);
            from = angle;
        }
        Spoke(mesh, centre, from, end, half, size, color);
    }

    private static void Spoke(MeshData mesh, UIVertex centre, float fromDegrees, float toDegrees, Vector2 half, Vector2 size, Color32 color) =>
        mesh.Add(centre, Vertex(OnEdge(fromDegrees, half), size, color), Vertex(OnEdge(toDegrees, half), size, color));

    private static Vector2 OnEdge(float degrees, Vector2 half)
    {
        float radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // A ray parallel to the sides never meets them, so the huge distance lets the top or
        // bottom win.
        float toSide = MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(direction.X);
        float toTop = MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(direction.Y);
        return direction * MathF.Min(toSide, toTop);
    }

    private static UIVertex Vertex(Vector2 position, Vector2 size, Color32 color) =>
        new(position, new Vector2(position.X / size.X + 0.5f, position.Y / size.Y + 0.5f), color);
}

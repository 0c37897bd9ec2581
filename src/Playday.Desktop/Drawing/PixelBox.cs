using System.Numerics;

namespace Playday.Desktop.Drawing;

/// <summary>A box of whole pixels on a render target, left and top inclusive, right and bottom exclusive.</summary>
internal readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>Every pixel the points' hull may touch.</summary>
    public static PixelBox Around(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty) return default;
        Vector2 min = points[0], max = points[0];
        foreach (var p in points) (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        return new((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>The whole window the camera draws to.</summary>
    public static PixelBox Window(Engine.Camera camera) => new(0, 0, (int)camera.Viewport.X, (int)camera.Viewport.Y);

    /// <summary>The design frame on the window, in the pixels its clip keeps.</summary>
    public static PixelBox Frame(Engine.Camera camera) => Of(FrameClip.Frame(camera));

    public static PixelBox Of(Raylib_cs.Rectangle rect) =>
        new((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y), (int)MathF.Round(rect.X + rect.Width), (int)MathF.Round(rect.Y + rect.Height));

    public PixelBox Intersect(PixelBox other)
    {
        var box = new PixelBox(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
        return box.IsEmpty ? default : box;
    }

    public PixelBox Union(PixelBox other) =>
        IsEmpty ? other : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}

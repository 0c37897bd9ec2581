using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// A picture that covers the whole frame (a backdrop, the fade, the night's darkness) is scenery: it
/// is drawn into the bars of a window of another shape too, and where the picture itself ends the
/// bars take the colour of its nearest border, so they continue the scene's own colours.
/// </summary>
internal static class Scenery
{
    /// <summary>
    /// The picture's rectangle on screen when it is scenery: one upright quad showing the whole of its
    /// picture (not sliced, not partly filled), over the frame.
    /// </summary>
    public static Rectangle? Covering(ReadOnlySpan<Vector2> screen, ReadOnlySpan<Engine.UIVertex> corners, bool upright, Engine.Camera camera)
    {
        if (corners.Length != 6 || !upright) return null;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue), uvMin = new(float.MaxValue), uvMax = new(float.MinValue);
        for (int i = 0; i < corners.Length; i++)
        {
            (min, max) = (Vector2.Min(min, screen[i]), Vector2.Max(max, screen[i]));
            (uvMin, uvMax) = (Vector2.Min(uvMin, corners[i].Uv), Vector2.Max(uvMax, corners[i].Uv));
        }
        if (uvMin != Vector2.Zero || uvMax != Vector2.One || max.X <= min.X || max.Y <= min.Y) return null;
        var rect = new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return Contains(rect, FrameClip.Frame(camera)) ? rect : null;
    }

    /// <summary>
    /// Whether a picture's crop holds all of it the window shows: a crop is made for a picture drawn
    /// as scenery, over the frame, so any other way of drawing it needs the whole picture.
    /// </summary>
    public static bool Shows(Art.RasterCrop crop, Rectangle? covering, Engine.Camera camera)
    {
        if (crop.IsWhole) return true;
        if (covering is not { } picture) return false;
        float across = picture.Width / crop.WholeWidth, down = picture.Height / crop.WholeHeight;
        var held = new Rectangle(picture.X + crop.X * across, picture.Y + crop.Y * down, crop.Width * across, crop.Height * down);
        return Contains(held, new Rectangle(0, 0, camera.Viewport.X, camera.Viewport.Y));
    }

    /// <summary>
    /// Fills the window beyond the picture with the main colour of the picture's nearest border:
    /// bars above and below across the whole width, bars at the sides between them.
    /// </summary>
    public static void ExtendToWindow(Art.EdgeColours edges, Rectangle rect, Engine.Color tint)
    {
        float width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        float right = rect.X + rect.Width, bottom = rect.Y + rect.Height;
        Fill(new Rectangle(0, 0, width, rect.Y), edges.Top, tint);
        Fill(new Rectangle(0, bottom, width, height - bottom), edges.Bottom, tint);
        Fill(new Rectangle(0, rect.Y, rect.X, rect.Height), edges.Left, tint);
        Fill(new Rectangle(right, rect.Y, width - right, rect.Height), edges.Right, tint);
    }

    // Edge colours are premultiplied, so the tint scales every channel by its own colour and alpha.
    private static void Fill(Rectangle area, Raylib_cs.Color edge, Engine.Color tint)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;
        float a = Math.Clamp(tint.A, 0f, 1f);
        var colour = new Raylib_cs.Color(
            (byte)(edge.R * Math.Clamp(tint.R, 0f, 1f) * a), (byte)(edge.G * Math.Clamp(tint.G, 0f, 1f) * a),
            (byte)(edge.B * Math.Clamp(tint.B, 0f, 1f) * a), (byte)(edge.A * a));
        Raylib.DrawRectangleRec(area, colour);
    }

    private static bool Contains(Rectangle outer, Rectangle inner) =>
        outer.X <= inner.X + 0.5f && outer.Y <= inner.Y + 0.5f
        && outer.X + outer.Width >= inner.X + inner.Width - 0.5f && outer.Y + outer.Height >= inner.Y + inner.Height - 0.5f;
}

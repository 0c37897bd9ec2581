/*
 * Draws a text run around its object's screen position, working in pixels: the size comes from the
 * transform and camera, shrinks to fit the run's width limit, and then fixes the origin that the
 * text is aligned to and turned about.
 */
using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>Texts in the game's font, placed, turned and scaled with their object.</summary>
internal sealed class TextPainter(Font font)
{
    private const float Spacing = 0.04f;

    public void Paint(Engine.TextRun run, Matrix3x2 toWorld, Engine.Color tint, Engine.Camera camera)
    {
        // The row's length ignores rotation: (0, 2) at camera scale 1.5 gives 3, so size 20
        // becomes 60.
        float scale = new Vector2(toWorld.M21, toWorld.M22).Length() * camera.Scale;
        float size = run.Size * scale;
        if (size < 1f) return;
        var measured = Raylib.MeasureTextEx(font, run.Text, size, size * Spacing);
        float widest = run.MaxWidth * scale;
        if (widest > 0 && measured.X > widest)
        {
            // Spacing shrinks with size, so one ratio suffices: 300 wide into 200 takes size 60 to
            // 40.
            size *= widest / measured.X;
            measured = Raylib.MeasureTextEx(font, run.Text, size, size * Spacing);
        }
        float originX = run.Alignment switch
        {
            Engine.TextAlignment.Left => 0f,
            Engine.TextAlignment.Right => measured.X,
            _ => measured.X / 2,
        };
        var at = camera.WorldToScreen(new Vector3(toWorld.Translation, 0f));
        // World y runs up but screen y down, hence the minus.
        float turn = -MathF.Atan2(toWorld.M12, toWorld.M11) * 180f / MathF.PI;
        var colour = ColourOf(tint);
        var origin = new Vector2(originX, measured.Y / 2);
        Raylib.DrawTextPro(font, run.Text, at, origin, turn, size, size * Spacing, colour);
        if (run.Bold) Raylib.DrawTextPro(font, run.Text, at + new Vector2(MathF.Max(1f, size / 40f), 0), origin, turn, size, size * Spacing, colour);
    }

    // The font's atlas is premultiplied like the pictures, so its colour is too.
    private static Raylib_cs.Color ColourOf(Engine.Color c)
    {
        // Half-transparent white becomes 127 in all four channels.
        float a = Math.Clamp(c.A, 0, 1);
        return new((byte)(Math.Clamp(c.R, 0, 1) * a * 255), (byte)(Math.Clamp(c.G, 0, 1) * a * 255), (byte)(Math.Clamp(c.B, 0, 1) * a * 255), (byte)(a * 255));
    }
}

using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>Texts in the game's font, placed, turned and scaled with their object.</summary>
internal sealed class TextPainter(Font font)
{
    private const float Spacing = 0.04f;

    public void Paint(Engine.Text text, Engine.Camera camera)
    {
        if (text.text.Length == 0) return;
        var transform = text.Transform;
        float scale = MathF.Abs(transform.LossyScale.Y) * camera.Scale;
        float size = text.fontSize * scale;
        if (size < 1f) return;
        var measured = Raylib.MeasureTextEx(font, text.text, size, size * Spacing);
        float originX = text.alignment switch
        {
            Engine.TextAlignment.Left => 0f,
            Engine.TextAlignment.Right => measured.X,
            _ => measured.X / 2,
        };
        var at = camera.WorldToScreen(transform.Position);
        var colour = ColourOf(text.color);
        Raylib.DrawTextPro(font, text.text, at, new Vector2(originX, measured.Y / 2), -transform.EulerAngles.Z, size, size * Spacing, colour);
        if (text.bold) Raylib.DrawTextPro(font, text.text, at + new Vector2(MathF.Max(1f, size / 40f), 0), new Vector2(originX, measured.Y / 2), -transform.EulerAngles.Z, size, size * Spacing, colour);
    }

    // The font's atlas is premultiplied like the pictures, so its colour is too.
    private static Raylib_cs.Color ColourOf(Engine.Color c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new((byte)(Math.Clamp(c.R, 0, 1) * a * 255), (byte)(Math.Clamp(c.G, 0, 1) * a * 255), (byte)(Math.Clamp(c.B, 0, 1) * a * 255), (byte)(a * 255));
    }
}

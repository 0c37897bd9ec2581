using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// The software renderer compiles a shader the first time it draws with a new combination of target,
/// blending and texture sampling: tens of milliseconds each on a new machine, a few tenths from its
/// cache after that. One pixel of each combination the game draws with, drawn right after the window
/// opens, compiles them while the world is still being built on other threads, instead of on the frame
/// that first needs one (a scene's first layer, its first text). The clip needs none of its own.
/// Nothing of it is shown: the first frame covers the window before it is presented.
/// </summary>
internal static class RendererWarmUp
{
    public static void Run()
    {
        var filtered = Picture();
        var font = FontLike();
        var layer = Layer.NewTarget(1, 1);
        var plain = new Texture2D { Id = PlainTexture.Id, Width = 1, Height = 1 };
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // On the window: pictures, layers and plain colour, blended or, as the frame's opaque cover, not; and text.
        foreach (var texture in (Texture2D[])[plain, filtered])
        {
            DrawPixel(texture);
            Rlgl.DisableColorBlend();
            DrawPixel(texture);
            Rlgl.EnableColorBlend();
        }
        DrawPixel(font);
        // Into a layer everything is blended.
        Raylib.BeginTextureMode(layer);
        foreach (var texture in (Texture2D[])[plain, filtered, font]) DrawPixel(texture);
        Raylib.EndTextureMode();
        Raylib.EndBlendMode();
        Raylib.UnloadRenderTexture(layer);
        Raylib.UnloadTexture(font);
        Raylib.UnloadTexture(filtered);
    }

    // A picture drawn scaled or turned: clamped and filtered (drawn pixel for pixel, it samples as plain colour does).
    private static Texture2D Picture()
    {
        var image = Raylib.GenImageColor(3, 3, Color.White);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    // The font's atlas: grey and alpha, mipmapped, its sides powers of two.
    private static Texture2D FontLike()
    {
        var image = Raylib.GenImageColor(2, 2, Color.White);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    // Each is drawn on its own, since the renderer picks its shader when a batch is drawn.
    private static void DrawPixel(Texture2D texture)
    {
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 1, 1), new Rectangle(0, 0, 1, 1), Vector2.Zero, 0f, Color.Blank);
        Rlgl.DrawRenderBatchActive();
    }
}

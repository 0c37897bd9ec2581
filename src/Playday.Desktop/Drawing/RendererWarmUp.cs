using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// The software renderer compiles a shader the first time it draws with a new combination of target,
/// blending and texture sampling: tens of milliseconds each on a new machine, a millisecond or two
/// from its cache after that. One pixel of each combination the game draws with compiles them ahead
/// of the frame that first needs one (a scene's first layer, its first text): while the window waits
/// for the first pictures, and otherwise one a frame after the first. The clip needs none of its own.
/// Nothing of it is shown: the frame drawn next covers the window before it is presented.
/// </summary>
internal sealed class RendererWarmUp : IDisposable
{
    private readonly Action[] steps;
    private Texture2D plain, filtered, font;
    private RenderTexture2D layer;
    private int next;
    private bool released;

    // On the window: pictures, layers and plain colour, blended or, as the frame's opaque cover, not,
    // and text; into a layer everything is blended.
    public RendererWarmUp() => steps =
    [
        () => OnWindow(plain, blended: true), () => OnWindow(plain, blended: false),
        () => OnWindow(filtered, blended: true), () => OnWindow(filtered, blended: false),
        () => OnWindow(font, blended: true),
        () => InLayer(plain), () => InLayer(filtered), () => InLayer(font),
    ];

    /// <summary>Compiles the next combination not compiled yet; false once all are.</summary>
    public bool Next()
    {
        if (released) return false;
        if (next == 0) MakeTextures();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        steps[next++]();
        Raylib.EndBlendMode();
        if (next == steps.Length) Dispose();
        return true;
    }

    public void Dispose()
    {
        if (released) return;
        released = true;
        if (next == 0) return;
        Raylib.UnloadRenderTexture(layer);
        Raylib.UnloadTexture(font);
        Raylib.UnloadTexture(filtered);
    }

    // Made with the first step, so a start that needs none of them makes nothing.
    private void MakeTextures()
    {
        plain = new Texture2D { Id = PlainTexture.Id, Width = 1, Height = 1 };
        filtered = Picture();
        font = FontLike();
        layer = Layer.NewTarget(1, 1);
    }

    private static void OnWindow(Texture2D texture, bool blended)
    {
        if (!blended) Rlgl.DisableColorBlend();
        DrawPixel(texture);
        if (!blended) Rlgl.EnableColorBlend();
    }

    private void InLayer(Texture2D texture)
    {
        Raylib.BeginTextureMode(layer);
        DrawPixel(texture);
        Raylib.EndTextureMode();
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

    // The renderer picks its shader when a batch is drawn, so the pixel is drawn at once.
    private static void DrawPixel(Texture2D texture)
    {
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 1, 1), new Rectangle(0, 0, 1, 1), Vector2.Zero, 0f, Color.Blank);
        Rlgl.DrawRenderBatchActive();
    }
}

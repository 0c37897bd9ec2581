using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// What plain colour is drawn with: a white texture sampled as a picture drawn pixel for pixel is
/// (clamped, nearest, its sides not powers of two), in place of raylib's one-pixel default. The
/// software renderer compiles a shader for every way of sampling, so colour and pictures then share
/// theirs instead of each needing its own.
/// </summary>
internal static class PlainTexture
{
    private const int Side = 3;

    /// <summary>Makes it, and the texture raylib's shapes are drawn with (its middle pixel).</summary>
    public static void Load()
    {
        var image = Raylib.GenImageColor(Side, Side, Color.White);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.SetShapesTexture(texture, new Rectangle(1, 1, 1, 1));
    }

    public static void Unload() => Raylib.UnloadTexture(Raylib.GetShapesTexture());

    /// <summary>The texture plain colour is drawn with now.</summary>
    public static uint Id => Raylib.GetShapesTexture().Id;
}

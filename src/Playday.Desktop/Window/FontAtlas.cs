using System.Runtime.InteropServices;
using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// A font's atlas as the drawing wants it: premultiplied like the pictures, so texts blend as they
/// do, and with mipmaps made here, on any thread, which costs a few milliseconds where the software
/// renderer's own take a tenth of a second. Only the upload needs the window.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    private const int Channels = 2;
    private byte* chain;

    private FontAtlas(int width, int height)
    {
        (Width, Height) = (width, height);
        Levels = 1 + (int)Math.Log2(Math.Max(width, height));
        chain = (byte*)NativeMemory.Alloc((nuint)ChainSize());
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }

    /// <summary>From grey-and-alpha glyphs with straight alpha (raylib's atlas format), its top rows only where the glyphs end higher.</summary>
    public static FontAtlas Of(Image atlas, int rows)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref atlas, PixelFormat.UncompressedGrayAlpha);
        var made = new FontAtlas(atlas.Width, rows);
        int length = atlas.Width * rows * Channels;
        Premultiply(new ReadOnlySpan<byte>(atlas.Data, length), new Span<byte>(made.chain, length));
        byte* at = made.chain;
        int width = atlas.Width, height = rows;
        for (int i = 1; i < made.Levels; i++)
        {
            byte* next = at + width * height * Channels;
            Halve(at, width, height, next);
            at = next;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        return made;
    }

    /// <summary>The built-in font's atlas, read back from its texture.</summary>
    public static FontAtlas Of(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try { return Of(image, image.Height); }
        finally { Raylib.UnloadImage(image); }
    }

    public Texture2D Upload()
    {
        var image = new Image { Data = chain, Width = Width, Height = Height, Mipmaps = Levels, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Dispose()
    {
        NativeMemory.Free(chain);
        chain = null;
    }

    private long ChainSize()
    {
        long size = 0;
        for (int i = 0, w = Width, h = Height; i < Levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            size += (long)w * h * Channels;
        return size;
    }

    // Grey and alpha: the grey of a premultiplied glyph is its coverage times its white.
    private static void Premultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        for (int i = 0; i < from.Length; i += Channels)
        {
            to[i] = (byte)(from[i] * from[i + 1] / 255);
            to[i + 1] = from[i + 1];
        }
    }

    // Each pixel of the next level is the mean of the 2x2 block under it (the last row or column repeats at odd sizes).
    private static void Halve(byte* from, int width, int height, byte* to)
    {
        int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
        for (int y = 0; y < h; y++)
        {
            byte* row0 = from + Math.Min(2 * y, height - 1) * width * Channels;
            byte* row1 = from + Math.Min(2 * y + 1, height - 1) * width * Channels;
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, width - 1) * Channels, x1 = Math.Min(2 * x + 1, width - 1) * Channels;
                for (int c = 0; c < Channels; c++)
                    to[(y * w + x) * Channels + c] = (byte)((row0[x0 + c] + row0[x1 + c] + row1[x0 + c] + row1[x1 + c] + 2) / 4);
            }
        }
    }
}

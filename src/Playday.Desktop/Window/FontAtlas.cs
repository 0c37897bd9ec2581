using System.Runtime.InteropServices;
using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// A font's atlas as the drawing wants it: premultiplied like the pictures, so texts blend as they
/// do, and with mipmaps made here, which costs a few milliseconds where the software renderer's own
/// take a tenth of a second.
/// </summary>
internal static unsafe class FontAtlas
{
    private const int Channels = 2;

    public static Texture2D Premultiplied(Texture2D atlas)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        byte* chain = null;
        try
        {
            if (image.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            int levels = Levels(image.Width, image.Height);
            chain = (byte*)NativeMemory.Alloc((nuint)ChainSize(image.Width, image.Height, levels));
            var level = new Span<byte>(chain, image.Width * image.Height * Channels);
            Premultiply(new ReadOnlySpan<byte>(image.Data, level.Length), level);
            int width = image.Width, height = image.Height;
            byte* at = chain;
            for (int i = 1; i < levels; i++)
            {
                byte* next = at + width * height * Channels;
                Halve(at, width, height, next);
                at = next;
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            }
            var mipped = new Image { Data = chain, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayAlpha };
            var texture = Raylib.LoadTextureFromImage(mipped);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
        finally
        {
            NativeMemory.Free(chain);
            Raylib.UnloadImage(image);
        }
    }

    private static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    private static long ChainSize(int width, int height, int levels)
    {
        long size = 0;
        for (int i = 0; i < levels; i++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
            size += (long)width * height * Channels;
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

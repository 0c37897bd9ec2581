using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>Gives the window the game's icon, drawn from the same SVG that the desktop entry shows.</summary>
internal static class WindowIcon
{
    public const string Sprite = "shell/icon";

    public static unsafe void Apply(Art.Raster? raster)
    {
        if (raster is null) return;
        byte[] straight;
        using (raster) straight = Unpremultiplied(raster.Rgba);
        fixed (byte* pixels = straight)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    // Window managers expect straight alpha; the store's rasters are premultiplied.
    private static byte[] Unpremultiplied(ReadOnlySpan<byte> rgba)
    {
        var straight = rgba.ToArray();
        for (int i = 0; i < straight.Length; i += 4)
        {
            int alpha = straight[i + 3];
            if (alpha is 0 or 255) continue;
            for (int c = 0; c < 3; c++) straight[i + c] = (byte)Math.Min(255, straight[i + c] * 255 / alpha);
        }
        return straight;
    }
}

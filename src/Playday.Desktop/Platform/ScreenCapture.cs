/*
 * Reads the current frame back from Raylib, encodes it in native memory and hands a managed copy
 * to the file writer; an IOException from either step becomes one logged line and false.
 */
using Raylib_cs;

namespace Playday.Desktop.Platform;

/// <summary>The drawn frame as a PNG file, encoded by Raylib in memory and written by <see cref="WholeFile"/>.</summary>
internal static class ScreenCapture
{
    public static bool SavePng(string path, Action<string> log)
    {
        try
        {
            WholeFile.Replace(Path.GetFullPath(path), Encoded());
            return true;
        }
        catch (IOException e) { log($"cannot write the screenshot {e.Message}"); return false; }
    }

    private static unsafe byte[] Encoded()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            int size = 0;
            byte* png;
            // Raylib reads the type as a C string, so the literal ends in an explicit NUL.
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png is null) throw new IOException("the frame could not be encoded as PNG");
            // Copied before the finally frees Raylib's buffer, so the returned array outlives it.
            try { return new ReadOnlySpan<byte>(png, size).ToArray(); }
            finally { Raylib.MemFree(png); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}

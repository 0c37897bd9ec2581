/*
 * Reads the screen back into an image, exports it and moves it into place; it needs an open window
 * and a drawn frame.
 */
using Raylib_cs;

namespace Playday.Desktop.Platform;

/// <summary>The drawn frame as a PNG file, written under a temporary name and then renamed.</summary>
internal static class ScreenCapture
{
    public static bool SavePng(string path, Action<string> log)
    {
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            // Being in the target's folder keeps the move a rename within one folder, and the .png
            // ending tells Raylib which format to write.
            string temp = Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileNameWithoutExtension(full)}.{Environment.ProcessId}.tmp.png");
            var image = Raylib.LoadImageFromScreen();
            bool written = Raylib.ExportImage(image, temp);
            Raylib.UnloadImage(image);
            // Raylib reports a failed export by its result, not by an exception.
            if (!written) { log($"cannot write the screenshot {path}"); return false; }
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (IOException e) { log($"cannot write the screenshot {path}: {e.Message}"); return false; }
        catch (UnauthorizedAccessException e) { log($"cannot write the screenshot {path}: {e.Message}"); return false; }
    }
}

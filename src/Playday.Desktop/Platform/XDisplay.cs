using System.Runtime.InteropServices;

namespace Playday.Desktop.Platform;

/// <summary>
/// Whether an X display opens. On Linux, Raylib's window speaks X11 only, and a display it cannot
/// open (none named, a Wayland session without X, a display that is gone) leaves its window half
/// made and crashes; so the display is opened and closed here first.
/// </summary>
internal static partial class XDisplay
{
    public static bool Opens()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException) { return false; }
        catch (EntryPointNotFoundException) { return false; }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}

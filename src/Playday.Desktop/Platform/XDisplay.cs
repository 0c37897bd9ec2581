using System.Runtime.InteropServices;

namespace Playday.Desktop.Platform;

/// <summary>
/// A connection to the X display, held from before the start's other threads begin until the window
/// has its own. On Linux, Raylib's window speaks X11 only, so a display that does not open (none named,
/// a Wayland session without X, one that is gone) is found here at once. Holding it matters as much:
/// an X server resets when its last client leaves and drops whoever connects meanwhile, so a check that
/// closed again at once, or a library on another thread that looks at the display and leaves, could
/// take the window's own connection down with that reset.
/// </summary>
internal sealed partial class XDisplay : IDisposable
{
    private nint display;

    private XDisplay(nint display) => this.display = display;

    /// <summary>The display, held; null when none opens.</summary>
    public static XDisplay? Hold()
    {
        try
        {
            nint display = XOpenDisplay(0);
            return display == 0 ? null : new XDisplay(display);
        }
        catch (DllNotFoundException) { return null; }
        catch (EntryPointNotFoundException) { return null; }
    }

    /// <summary>The size of the display's default screen in pixels.</summary>
    public (int Width, int Height) ScreenSize
    {
        get
        {
            int screen = XDefaultScreen(display);
            return (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
        }
    }

    public void Dispose()
    {
        if (display == 0) return;
        _ = XCloseDisplay(display);
        display = 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(nint display, int screen);
}

using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>Windowed at a size that fits the screen, or fullscreen.</summary>
internal static class DisplayMode
{
    private const float ScreenShare = 0.8f;

    /// <summary>The largest 16:9 window that takes at most 80% of the monitor either way.</summary>
    public static (int Width, int Height) FittingWindow(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (1280, 720);
        // The tighter side decides: 1920x1080 gives 1536x864, while 1280x1024 is bound by its
        // width and gives 1024x576.
        float height = MathF.Min(monitorHeight * ScreenShare, monitorWidth * ScreenShare * 9f / 16f);
        return ((int)(height * 16f / 9f), (int)height);
    }

    /// <summary>The size a window opens at: the screen's for full screen, else the window that fits it.</summary>
    public static (int Width, int Height) Opening(bool fullScreen, (int Width, int Height)? screen) =>
        screen is not { } size ? (1280, 720)
        : fullScreen && size.Width > 0 && size.Height > 0 ? size
        : FittingWindow(size.Width, size.Height);

    public static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (width, height) = FittingWindow(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - width) / 2, (Raylib.GetMonitorHeight(monitor) - height) / 2);
    }

    public static void Toggle()
    {
        if (Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
            // The window had taken the monitor's full size before going fullscreen, so it is
            // fitted again on the way back.
            FitToMonitor();
            return;
        }
        int monitor = Raylib.GetCurrentMonitor();
        // Sizing the window to the monitor must come before the toggle, so that fullscreen starts
        // at the monitor's size and not the smaller window's.
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.ToggleFullscreen();
    }
}

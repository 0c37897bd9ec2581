using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// Whether to hold the game: while minimised, or after the window has had focus and lost it. A window
/// that never got focus (no window manager) keeps playing.
/// </summary>
internal sealed class FocusWatch
{
    private bool everFocused;

    public bool ShouldPause()
    {
        bool focused = Raylib.IsWindowFocused();
        everFocused |= focused;
        return Raylib.IsWindowMinimized() || (everFocused && !focused);
    }
}

namespace Playday.Desktop;

public enum WindowMode
{
    /// <summary>No mode asked for on the command line: the host's own choice.</summary>
    Default,
    Fullscreen,
    Windowed,
}

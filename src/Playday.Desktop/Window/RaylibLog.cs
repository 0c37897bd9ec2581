using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// Raylib's messages, written as the game's own; and the one that would precede a crash. When the
/// window system refuses the window (the display cannot be opened, or the graphics offer no OpenGL 3.3
/// context) Raylib only warns and goes on with a window that is not there, into GL functions that were
/// never loaded. The warning is the last moment the game has: it says what went wrong and ends there.
/// </summary>
internal static unsafe class RaylibLog
{
    public const string NoWindow = "no window could be opened (is there a display?); --headless plays without one";
    public const string NoOpenGl = "this computer's graphics cannot draw the game: it needs OpenGL 3.3, which the graphics driver does not offer (an updated driver may help)";

    // Raylib's last words before it goes on without a window.
    private static readonly string[] Refusals = ["GLFW: Failed to initialize GLFW", "GLFW: Failed to get primary monitor", "GLFW: Failed to initialize Window"];

    // GLFW's errors for a context it cannot make: API, version or pixel format unavailable.
    private static readonly int[] ContextErrors = [65542, 65543, 65545];

    private static volatile bool opening;

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    /// <summary>Opens the window; a refusal ends the process with its message and exit code 1.</summary>
    public static void OpenWindow(int width, int height, string title)
    {
        opening = true;
        try { Raylib.InitWindow(width, height, title); }
        finally { opening = false; }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        string message = Logging.GetLogMessage((nint)text, (nint)args);
        WindowResources.Log(message);
        if (opening && Refusal(message) is { } why) Refused(why);
    }

    // A context GLFW cannot make is told in its error alone: Raylib crashes before it warns again.
    private static string? Refusal(string message)
    {
        if (GlfwError(message) is { } code && ContextErrors.Contains(code)) return NoOpenGl;
        return Refusals.Any(message.StartsWith) ? NoWindow : null;
    }

    private static int? GlfwError(string message)
    {
        const string prefix = "GLFW: Error: ";
        if (!message.StartsWith(prefix, StringComparison.Ordinal)) return null;
        string code = message[prefix.Length..].Split(' ')[0];
        return int.TryParse(code, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
    }

    private static void Refused(string why)
    {
        WindowResources.Log(why);
        try { GameSetup.ReleasedErrors().Note(why); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        Environment.Exit(GameCommand.Failed);
    }
}

using System.Runtime.InteropServices;

namespace Playday.Desktop.Platform;

/// <summary>
/// A windowed Windows program starts without a console. Started from a command prompt, it writes its
/// answers (--help, --version, a bad option) to that prompt's console; output redirected to a file or
/// a pipe stays where it was sent. Started from the desktop, there is no console and nothing to do.
/// </summary>
internal static partial class ParentConsole
{
    private const int AttachParentProcess = -1;
    private const int StdOutput = -11;
    private const int StdError = -12;
    private const uint GenericReadWrite = 0xC0000000;
    private const uint ShareReadWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>
    /// Call once, before the first use of the console; false when there is no console to write to
    /// (Windows only: elsewhere it does nothing and answers true).
    /// </summary>
    public static bool Attach()
    {
        if (!OperatingSystem.IsWindows()) return true;
        if (!Missing(StdOutput) && !Missing(StdError)) return true;
        if (!AttachConsole(AttachParentProcess)) return false;
        // Windows gives an attached console only the standard handles nobody set; ours may still be empty.
        foreach (int which in (int[])[StdOutput, StdError])
        {
            if (!Missing(which)) continue;
            nint console = CreateFileW("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            if (console != -1) SetStdHandle(which, console);
        }
        return true;
    }

    private static bool Missing(int which) => GetStdHandle(which) is 0 or -1;

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}

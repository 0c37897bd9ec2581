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
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;

    private static readonly Lazy<bool> Attached = new(AttachNow);

    /// <summary>Attaches at most once; call before the first write to the console.</summary>
    public static void Attach() => _ = Attached.Value;

    private static bool AttachNow()
    {
        if (!OperatingSystem.IsWindows()) return false;
        if (GetStdHandle(StdOutput) != 0 && GetStdHandle(StdError) != 0) return false;
        if (!AttachConsole(AttachParentProcess)) return false;
        // Windows gives an attached console only the standard handles nobody set; ours may still be empty.
        foreach (int which in (int[])[StdOutput, StdError])
        {
            if (GetStdHandle(which) != 0) continue;
            nint console = CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
            if (console != -1) SetStdHandle(which, console);
        }
        return true;
    }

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

using System.Runtime.InteropServices;
using System.Text;

namespace Playday.Desktop.Platform;

/// <summary>
/// Standard error for a Windows start with no console at all (from the Start menu or a shortcut):
/// what the game would have printed is kept, and shown in a message box when the run fails, so a
/// parent learns why the game did not open. A run that ends well shows nothing.
/// </summary>
internal sealed partial class ErrorBox : TextWriter
{
    // The first lines say what went wrong; a box has no room for a long log.
    private const int Room = 2000;
    private const uint IconError = 0x10;

    private readonly StringBuilder kept = new();

    public override Encoding Encoding => Encoding.Unicode;

    public override void Write(char value)
    {
        if (kept.Length < Room) kept.Append(value);
    }

    public override void Write(string? value)
    {
        if (value is not null && kept.Length < Room) kept.Append(value.AsSpan(0, Math.Min(value.Length, Room - kept.Length)));
    }

    public string Text => kept.ToString().Trim();

    private bool shown;

    public void ShowIfFailed(int exitCode)
    {
        if (shown || exitCode == 0 || Text.Length == 0 || !OperatingSystem.IsWindows()) return;
        shown = true;
        MessageBoxW(0, Text, "Playday", IconError);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}

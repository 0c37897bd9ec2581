using System.Diagnostics;

namespace Playday.Desktop.Tests.Window;

/// <summary>An Xvfb server of our own on a free display number, for as long as a test needs it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    private VirtualScreen(Process server, int number) => (this.server, Number) = (server, number);

    public int Number { get; }

    public static bool Installed => File.Exists("/usr/bin/Xvfb");

    // Xvfb picks the number itself and tells it once it accepts clients.
    public static VirtualScreen Start()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        string? number = server.StandardOutput.ReadLine();
        if (number is null) throw new InvalidOperationException("Xvfb did not start");
        return new VirtualScreen(server, int.Parse(number, System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}

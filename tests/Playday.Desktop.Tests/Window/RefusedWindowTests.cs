/*
 * Runs the built game against displays that accept a connection but cannot give it a usable
 * window. The virtual screen starts first, since the proxy needs its number, and is disposed last.
 */
namespace Playday.Desktop.Tests.Window;

/// <summary>A display that is there but refuses the window: the game says why and ends, it never crashes.</summary>
public sealed class RefusedWindowTests
{
    [SkippableTheory]
    [InlineData("refused", "no window could be opened")]
    [InlineData("OpenGL 2.1", "this computer's graphics cannot draw the game")]
    public void AWindowTheWindowSystemRefusesEndsInItsMessage_AndExitCode1(string display, string message)
    {
        Skip.IfNot(OperatingSystem.IsLinux() && VirtualScreen.Installed, "needs Xvfb (apt-get install xvfb)");
        using var screen = VirtualScreen.Start();
        using var proxy = new OneConnectionDisplay(screen.Number);
        // In the refused case the game's first connection reaches Xvfb and later ones are closed.
        // In the other case it connects directly, with Mesa told to report OpenGL 2.1.
        var environment = display == "refused"
            ? new Dictionary<string, string?> { ["DISPLAY"] = proxy.Name }
            : new Dictionary<string, string?> { ["DISPLAY"] = $":{screen.Number}", ["MESA_GL_VERSION_OVERRIDE"] = "2.1" };

        var (code, errors, log) = WindowedRun.Play(environment);

        Assert.Equal(GameCommand.Failed, code);
        Assert.Contains(message, errors);
        Assert.Contains(message, log);
    }
}

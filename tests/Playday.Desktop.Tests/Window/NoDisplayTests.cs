/*
 * Starts the built game as a child process with display variables that lead to no usable window,
 * then checks its exit code and its error output. A real process is needed because a crash in
 * native window code would take the test runner down with it.
 */
using System.Diagnostics;

namespace Playday.Desktop.Tests.Window;

public sealed class NoDisplayTests
{
    // No display at all; one named that is not there; a Wayland session without X, which Raylib's window cannot use.
    [Theory]
    [InlineData(null, null)]
    [InlineData(":65531", null)]
    [InlineData(null, "wayland-65531")]
    public void WithoutADisplayTheGameSaysSoAndEndsWithAnError_InsteadOfCrashing(string? display, string? wayland)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "playday.dll"), "--mute", "--seconds", "1"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Both variables are set in each case, so the child does not inherit the display of the
        // session running the tests.
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = wayland;
        var folder = Directory.CreateTempSubdirectory("playday-nodisplay-").FullName;
        foreach (string xdg in new[] { "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME" }) start.Environment[xdg] = folder;
        try
        {
            using var game = Process.Start(start)!;
            // Read before waiting: a child blocked on a full error pipe would never exit.
            string errors = game.StandardError.ReadToEnd();
            Assert.True(game.WaitForExit(30_000));
            Assert.Equal(GameCommand.Failed, game.ExitCode);
            Assert.Contains("no window could be opened", errors);
        }
        finally { Directory.Delete(folder, true); }
    }
}

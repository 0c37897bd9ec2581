using System.Diagnostics;

namespace Playday.Desktop.Tests.Window;

public sealed class NoDisplayTests
{
    [Fact]
    public void WithoutADisplayTheGameSaysSoAndEndsWithAnError_InsteadOfCrashing()
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "playday.dll"), "--mute", "--seconds", "1"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        var folder = Directory.CreateTempSubdirectory("playday-nodisplay-").FullName;
        foreach (string xdg in new[] { "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME" }) start.Environment[xdg] = folder;
        try
        {
            using var game = Process.Start(start)!;
            string errors = game.StandardError.ReadToEnd();
            Assert.True(game.WaitForExit(30_000));
            Assert.Equal(GameCommand.Failed, game.ExitCode);
            Assert.Contains("no window could be opened", errors);
        }
        finally { Directory.Delete(folder, true); }
    }
}

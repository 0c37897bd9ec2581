/*
 * Starts the game as a child process with a one-second run and returns its exit code, its error
 * output and its error log. The caller's variables decide which display it sees, and a temporary
 * folder stands in for the user's own.
 */
using System.Diagnostics;

namespace Playday.Desktop.Tests.Window;

/// <summary>The built game started in a process of its own, windowed, with fresh user folders.</summary>
internal static class WindowedRun
{
    public static (int Code, string Errors, string Log) Play(IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "playday.dll"), "--mute", "--seconds", "1"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // A null value removes the variable, so a Wayland session on the test machine is not
        // inherited. The caller's entries come afterwards and can set it again.
        start.Environment["WAYLAND_DISPLAY"] = null;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        var folder = Directory.CreateTempSubdirectory("playday-windowed-").FullName;
        foreach (string xdg in new[] { "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME" }) start.Environment[xdg] = folder;
        try
        {
            using var game = Process.Start(start)!;
            // Standard output is drained in the background while standard error is read to its
            // end; otherwise a full output pipe could block the game and this read with it.
            var output = game.StandardOutput.ReadToEndAsync();
            string errors = game.StandardError.ReadToEnd();
            Assert.True(game.WaitForExit(60_000));
            output.Wait();
            string log = Path.Combine(folder, "playday", "errors.log");
            // The log is read before the finally block deletes the folder, and a run that wrote
            // none gives an empty string.
            return (game.ExitCode, errors, File.Exists(log) ? File.ReadAllText(log) : "");
        }
        finally { Directory.Delete(folder, true); }
    }
}

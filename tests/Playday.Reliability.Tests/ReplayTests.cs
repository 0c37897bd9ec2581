/*
 * Checks that the game is deterministic across processes. For each seed the test writes one input
 * file, runs the headless game twice with the same scene, seed and input, and compares the two
 * dumps byte by byte. Inputs, dumps and each side's settings folders live under one temporary
 * folder, which Dispose deletes. The two runs go one after the other, never side by side.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Playday.Engine;
using Xunit.Abstractions;

namespace Playday.Reliability.Tests;

/// <summary>
/// The same input and seed give the same run: the game, started twice as separate processes on every
/// scene with the same seeded input, writes byte-identical dumps.
/// </summary>
[Collection(ReliabilityCollection.Name)]
public sealed class ReplayTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Shared by the command line and WriteInput, which stops a second before this, so the input
    /// ends before the run does.
    /// </summary>
    private const float RunSeconds = 20f;
    private readonly string folder = Directory.CreateTempSubdirectory("playday-replay-").FullName;

    [Fact]
    public void TwoProcessesGivenTheSameInputAndSeedWriteTheSameDump()
    {
        var scenes = new SceneCatalog(HarnessWorld.ShippedAssets).Names.ToList();
        // A multiple of the scene count, so the modulo below gives each scene the same number of
        // seeds.
        int runs = Budget.Of(2) * scenes.Count, events = 0;
        for (int seed = 1; seed <= runs; seed++)
        {
            string scene = scenes[seed % scenes.Count];
            string input = Path.Combine(folder, $"input-{seed}.json");
            events += WriteInput(input, seed);
            byte[] first = Run(scene, seed, input, "first");
            byte[] second = Run(scene, seed, input, "second");
            Assert.True(first.AsSpan().SequenceEqual(second), $"seed {seed} on {scene}: the two dumps differ (kept in {folder})");
        }
        output.WriteLine($"replay: {runs} pairs of processes over {scenes.Count} scenes, {events} input events, every pair byte-identical");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Starts one game process, waits for it to end and returns its dump. Only the dump path and
    /// the settings folders depend on which side of the pair it is.
    /// </summary>
    private byte[] Run(string scene, int seed, string input, string which)
    {
        string dump = Path.Combine(folder, $"dump-{seed}-{which}.json");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "playday.dll"), "--headless", "--scene", scene,
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--seconds", RunSeconds.ToString(CultureInfo.InvariantCulture), "--input", input, "--dump", dump])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Each side has its own folders, so the second run cannot pick up settings the first one
        // saved. Later seeds reuse the folders of the same side, which keeps the pair's starting
        // conditions alike.
        foreach (string xdg in new[] { "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME" })
            start.Environment[xdg] = Path.Combine(folder, which, xdg);
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        // Checked before the dump is read, so a failed run reports its error output rather than a
        // missing file.
        Assert.True(process.ExitCode == 0, $"seed {seed} on {scene}: exit {process.ExitCode}\n{errors}");
        return File.ReadAllBytes(dump);
    }

    // Presses, moves and releases anywhere on the widest screen, and keys: input that any scene takes.
    private static int WriteInput(string file, int seed)
    {
        var random = new Random(seed);
        var keys = Enum.GetNames<Key>();
        var json = new StringBuilder("[");
        int count = 0;
        // Gaps run from 0 to 0.4 s and average 0.2 s, so the 18.5 s from 0.5 to 19 hold roughly 90
        // events.
        for (double t = 0.5; t < RunSeconds - 1; t += random.NextDouble() * 0.4, count++)
        {
            // The invariant culture keeps the decimal point a point; a comma would break the JSON
            // on some machines.
            string at = string.Create(CultureInfo.InvariantCulture, $"{t:0.###}");
            // The upper bound of Next is exclusive, hence 1281 and 541 to include both edges. The
            // point is drawn even for releases and keys, which do not use it.
            string point = $"[{random.Next(-1280, 1281)}, {random.Next(-540, 541)}]";
            // Of six draws, two press, two move, one releases and one sends a key. Each entry ends
            // in a comma, so the reader must accept one before the closing bracket.
            json.Append(random.Next(6) switch
            {
                < 2 => $"{{\"t\": {at}, \"down\": {point}}},",
                < 4 => $"{{\"t\": {at}, \"move\": {point}}},",
                4 => $"{{\"t\": {at}, \"up\": true}},",
                _ => $"{{\"t\": {at}, \"key\": \"{keys[random.Next(keys.Length)]}\"}},",
            });
        }
        File.WriteAllText(file, json.Append(']').ToString());
        return count;
    }
}

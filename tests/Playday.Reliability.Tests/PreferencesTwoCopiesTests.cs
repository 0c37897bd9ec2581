/*
 * Runs pairs of child processes on one corrupt preferences file, then checks the file and what
 * they wrote to standard error. Each child reports that it has read and then blocks on standard
 * input, so the test decides which writes first. Start launches a child and Finish releases it and
 * waits for its end; the rounds share one scratch folder.
 */
using System.Diagnostics;
using Playday.Engine;
using Xunit.Abstractions;

namespace Playday.Reliability.Tests;

/// <summary>
/// Two copies of the game started on the same preferences, one that is corrupt: one sets it aside,
/// both play on, and what each changes afterwards is in the file, whichever writes first.
/// </summary>
[Collection(ReliabilityCollection.Name)]
public sealed class PreferencesTwoCopiesTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Cut off after a comma with the object still open, so it does not parse as JSON.
    /// </summary>
    private const string Corrupt = "{ \"SoundVolume\": 1, ";

    private readonly string folder = Directory.CreateTempSubdirectory("playday-prefs-two-").FullName;

    private string File => Path.Combine(folder, "prefs.json");

    [Fact]
    public void TwoCopiesOnACorruptFile_KeepItAsideOnce_AndBothKeepTheirChanges()
    {
        int rounds = Budget.Of(4);
        for (int round = 0; round < rounds; round++)
        {
            // Clears the last round's set-aside file too, or the single-file check below would
            // count it.
            foreach (string aside in Directory.GetFiles(folder)) System.IO.File.Delete(aside);
            System.IO.File.WriteAllText(File, Corrupt);
            using var star = Start("Level1Star");
            using var sound = Start("SoundVolume");
            // Neither copy is released until both have read the corrupt text.
            Assert.All(new[] { star, sound }, copy => Assert.Equal("read", copy.StandardOutput.ReadLine()));
            // Even rounds release star first, odd rounds sound: four rounds give two of each
            // order.
            var (firstToWrite, second) = round % 2 == 0 ? (star, sound) : (sound, star);
            // Operands run left to right, so the first copy has exited before the second is
            // released.
            string complaints = Finish(firstToWrite) + Finish(second);

            var stored = new Preferences(File, _ => { });
            Assert.Equal((1f, 1f), (stored.GetFloat("Level1Star"), stored.GetFloat("SoundVolume")));
            string kept = Assert.Single(Directory.GetFiles(folder, "*corrupt*"));
            Assert.Equal(Corrupt, System.IO.File.ReadAllText(kept));
            Assert.Single(complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("kept as", StringComparison.Ordinal));
            Assert.DoesNotContain("cannot be", complaints, StringComparison.Ordinal);
        }
        output.WriteLine($"preferences: {rounds} pairs of copies on a corrupt file, the file kept aside once and both changes kept each time");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Process Start(string key)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PrefsCopy).Assembly.Location, "prefs-copy", File, key])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    private static string Finish(Process copy)
    {
        copy.StandardInput.WriteLine("go");
        // Drained before the wait, since a child blocked on a full pipe would not exit.
        string complaints = copy.StandardError.ReadToEnd();
        Assert.True(copy.WaitForExit(30_000));
        Assert.Equal(0, copy.ExitCode);
        return complaints;
    }
}

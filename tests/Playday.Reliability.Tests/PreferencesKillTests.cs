using System.Diagnostics;
using System.Text.Json;
using Playday.Engine;
using Xunit.Abstractions;

namespace Playday.Reliability.Tests;

/// <summary>
/// Two copies of the game writing the same preferences at once, killed at random moments: every read,
/// during the writing and after each kill, must find a whole file of finite numbers, nothing is ever
/// set aside as corrupt, and the next copy to read removes every temporary file the killed ones left.
/// </summary>
[Collection(ReliabilityCollection.Name)]
public sealed class PreferencesKillTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-prefs-kill-").FullName;

    private string File => Path.Combine(folder, "prefs.json");

    [Fact]
    public void WritersKilledAtRandomMoments_NeverLeaveABrokenFile()
    {
        var random = new Random(17);
        int kills = 0, reads = 0;
        for (int round = Budget.Of(30); round > 0; round--)
        {
            using var first = StartWriter("A");
            using var second = StartWriter("B");
            var until = Stopwatch.StartNew();
            int lifetime = random.Next(5, 150);
            while (until.ElapsedMilliseconds < lifetime)
            {
                AssertWhole(reads++);
                Thread.Sleep(random.Next(3));
            }
            Kill(random.Next(2) == 0 ? first : second);
            AssertWhole(reads++);
            Kill(first.HasExited ? second : first);
            kills += 2;
            AssertWhole(reads++);
            AssertReadByTheGameWithoutComplaint();
        }
        Assert.Empty(Directory.GetFiles(folder, "*corrupt*"));
        output.WriteLine($"preferences: {kills} writers killed, {reads} reads of the file while two wrote it, no broken file");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Process StartWriter(string key)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PrefsWriter).Assembly.Location, "prefs-writer", File, key])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        Assert.Equal("writing", process.StandardOutput.ReadLine());
        return process;
    }

    private static void Kill(Process process)
    {
        process.Kill();
        process.WaitForExit();
        Assert.Equal("", process.StandardError.ReadToEnd());
    }

    // Read as any other program would: the file is there and holds an object of finite numbers.
    private void AssertWhole(int read)
    {
        if (!System.IO.File.Exists(File)) return;
        string text = System.IO.File.ReadAllText(File);
        try
        {
            using var doc = JsonDocument.Parse(text);
            Assert.All(doc.RootElement.EnumerateObject(), p => Assert.True(float.IsFinite(p.Value.GetSingle())));
        }
        catch (JsonException e) { Assert.Fail($"read {read} found a broken file ({e.Message}):\n{text}"); }
    }

    private void AssertReadByTheGameWithoutComplaint()
    {
        var complaints = new List<string>();
        var prefs = new Preferences(File, complaints.Add);
        Assert.True(prefs.HasKey("SoundVolume"));
        Assert.Empty(complaints);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }
}

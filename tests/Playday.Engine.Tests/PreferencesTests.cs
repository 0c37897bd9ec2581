namespace Playday.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-prefs-").FullName;
    private readonly List<string> log = [];

    private string File => Path.Combine(folder, "config", "prefs.json");

    [Fact]
    public void ValuesSurviveARestart_AndNoTemporaryFileIsLeft()
    {
        var prefs = Open();
        Assert.False(prefs.HasKey("SoundVolume"));
        Assert.Equal(0.5f, prefs.GetFloat("SoundVolume", 0.5f));
        prefs.SetFloat("SoundVolume", 0f);
        prefs.SetFloat("Level5HighScore", 42.5f);

        var again = Open();
        Assert.True(again.HasKey("SoundVolume"));
        Assert.Equal(0f, again.GetFloat("SoundVolume", 1f));
        Assert.Equal(42.5f, again.GetFloat("Level5HighScore"));
        Assert.Equal(["prefs.json"], Directory.GetFiles(Path.GetDirectoryName(File)!).Select(Path.GetFileName));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"SoundVolume\": \"loud\"}")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{\"Level5HighScore\": \"Infinity\"}")]
    [InlineData("{\"Level5HighScore\": \"NaN\"}")]
    [InlineData("{\"Level5HighScore\": 1e39}")]
    [InlineData("{\"SoundVolume\": 1, \"SoundVolume\": 0}")]
    [InlineData("{\"SoundVolume\": 1, \"Name\": \"caf\u00e9\"}")]
    [InlineData("{\"\\ud83d\":1,\"SoundVolume\": 1}")]
    [InlineData("{\"SoundVolume\\udc00\": 1}")]
    public void ACorruptFileIsKeptAsideAndDefaultsAreUsed(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, content);
        AssertKeptAsideUnchanged(System.Text.Encoding.UTF8.GetBytes(content));
    }

    [Fact]
    public void InvalidUtf8_AFileTooLarge_AndALinkToADeviceAreKeptAsideUnchanged()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        byte[] invalid = [.. "{\"SoundVolume\": 1, \"x\u00e9\": 2}"u8];
        invalid[Array.IndexOf(invalid, (byte)0xc3)] = 0xff;
        System.IO.File.WriteAllBytes(File, invalid);
        AssertKeptAsideUnchanged(invalid);

        Directory.Delete(Path.GetDirectoryName(File)!, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        using (var huge = System.IO.File.Create(File)) huge.SetLength(2L * 1024 * 1024);
        Assert.Equal(1f, Open().GetFloat("SoundVolume", 1f));
        Assert.Equal(2L * 1024 * 1024, new FileInfo(Path.Combine(folder, "config", "prefs.corrupt.json")).Length);

        Directory.Delete(Path.GetDirectoryName(File)!, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.CreateSymbolicLink(File, "/dev/zero");
        Assert.Equal(1f, Open().GetFloat("SoundVolume", 1f));
        Assert.Equal("/dev/zero", new FileInfo(Path.Combine(folder, "config", "prefs.corrupt.json")).LinkTarget);
    }

    [Fact]
    public void ATemporaryFileAbandonedByAKilledWriterIsRemoved_OneBeingWrittenIsNot()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        string abandoned = File + ".17-0a.tmp", live = File + ".18-0b.tmp";
        System.IO.File.WriteAllText(abandoned, "{ \"half");
        System.IO.File.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddHours(-1));
        System.IO.File.WriteAllText(live, "{ \"half");
        Open().HasKey("x");
        Assert.Equal((false, true), (System.IO.File.Exists(abandoned), System.IO.File.Exists(live)));
    }

    [Fact]
    public void NaNAndInfinityAreNoScore_TheStoredValueStays()
    {
        var prefs = Open();
        prefs.SetFloat("Level5HighScore", 12f);
        prefs.SetFloat("Level5HighScore", float.NaN);
        prefs.SetFloat("Level5HighScore", float.PositiveInfinity);
        Assert.Equal(12f, Open().GetFloat("Level5HighScore"));
        Assert.Equal(2, log.Count);
    }

    private void AssertKeptAsideUnchanged(byte[] content)
    {
        var prefs = Open();
        Assert.Equal(1f, prefs.GetFloat("SoundVolume", 1f));
        string aside = Path.Combine(folder, "config", "prefs.corrupt.json");
        Assert.Equal(content, System.IO.File.ReadAllBytes(aside));
        Assert.Contains(File, Assert.Single(log));

        prefs.SetFloat("SoundVolume", 0f);
        Assert.Equal(0f, Open().GetFloat("SoundVolume", 1f));
        Assert.Equal(content, System.IO.File.ReadAllBytes(aside));
    }

    [Fact]
    public void ASecondCorruptFileDoesNotReplaceTheFirstOneKeptAside()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, "first");
        Open().HasKey("x");
        System.IO.File.WriteAllText(File, "second");
        Open().HasKey("x");
        Assert.Equal("first", System.IO.File.ReadAllText(Path.Combine(folder, "config", "prefs.corrupt.json")));
        Assert.Equal("second", System.IO.File.ReadAllText(Path.Combine(folder, "config", "prefs.corrupt-2.json")));
    }

    [Fact]
    public void TheWorldKeepsItsPreferencesInTheConfigFolder()
    {
        using var t = new TestWorld();
        t.World.Prefs.SetFloat("SoundVolume", 0.25f);
        Assert.True(System.IO.File.Exists(Path.Combine(t.World.Folders.Config, "prefs.json")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Preferences Open() => new(File, log.Add);
}

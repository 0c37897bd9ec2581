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
    public void ACorruptFileIsKeptAsideAndDefaultsAreUsed(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, content);

        var prefs = Open();
        Assert.Equal(1f, prefs.GetFloat("SoundVolume", 1f));
        string aside = Path.Combine(folder, "config", "prefs.corrupt.json");
        Assert.Equal(content, System.IO.File.ReadAllText(aside));
        Assert.Contains(File, Assert.Single(log));

        prefs.SetFloat("SoundVolume", 0f);
        Assert.Equal(0f, Open().GetFloat("SoundVolume", 1f));
        Assert.Equal(content, System.IO.File.ReadAllText(aside));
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

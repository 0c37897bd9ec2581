/*
 * Runs Preferences against a real file in a temporary folder and checks what reaches the disk. A
 * restart is played by calling Open again: it builds a new Preferences over the same path, so what
 * the second copy returns was read from the file. The copies opened within a test share one log
 * list, so a count of its entries covers them together. xUnit builds a new instance of the class
 * for each test case, which gives each its own folder and an empty log, and Dispose deletes the
 * folder afterwards.
 */
namespace Playday.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-prefs-").FullName;
    private readonly List<string> log = [];

    /// <summary>
    /// The name hides System.IO.File inside this class, hence the full names below. The config
    /// folder does not exist at the start: a test that plants a file must create it first, the
    /// others leave that to Preferences.
    /// </summary>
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
        // The fallback of 1 tells a stored 0 from a missing key, which would give 1.
        Assert.Equal(0f, again.GetFloat("SoundVolume", 1f));
        Assert.Equal(42.5f, again.GetFloat("Level5HighScore"));
        // A temporary file left by either write would show up here as a third name. Sorting is
        // needed because GetFiles promises no order.
        Assert.Equal(["prefs.json", "prefs.json.lock"], Directory.GetFiles(Path.GetDirectoryName(File)!).Select(Path.GetFileName).Order());
        Assert.Empty(log);
    }

    [Fact]
    public void TextsSurviveARestartBesideNumbers_AndATextTooLongIsRefused()
    {
        var prefs = Open();
        prefs.SetFloat("SoundVolume", 0.4f);
        prefs.SetString("Language", "fr");
        prefs.SetString("Language", new string('x', 1000));

        var again = Open();
        Assert.Equal("fr", again.GetString("Language"));
        // Reading a key as the other kind gives the default, 0 for a number and null for a text,
        // and does not convert.
        Assert.Equal(0f, again.GetFloat("Language"));
        Assert.Null(again.GetString("SoundVolume"));
        Assert.Equal(0.4f, again.GetFloat("SoundVolume"));
        Assert.Contains(log, l => l.Contains("Language is 1000 characters long"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"SoundVolume\": [1]}")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{\"Level5HighScore\": null}")]
    [InlineData("{\"Level5HighScore\": true}")]
    [InlineData("{\"Level5HighScore\": 1e39}")]
    [InlineData("{\"SoundVolume\": 1, \"SoundVolume\": 0}")]
    [InlineData("{\"\\ud83d\":1,\"SoundVolume\": 1}")]
    [InlineData("{\"SoundVolume\\udc00\": 1}")]
    [InlineData("{\"SoundVolume\": 1, \"Name\": {\"caf\u00e9\": 1}}")]
    public void ACorruptFileIsKeptAsideAndDefaultsAreUsed(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, content);
        // WriteAllText writes UTF-8 without a byte order mark, so these bytes equal the file's.
        AssertKeptAsideUnchanged(System.Text.Encoding.UTF8.GetBytes(content));
    }

    [Fact]
    public void InvalidUtf8_AFileTooLarge_AndALinkToADeviceAreKeptAsideUnchanged()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        byte[] invalid = [.. "{\"SoundVolume\": 1, \"x\u00e9\": 2}"u8];
        // The accented letter is stored as C3 A9. FF occurs nowhere in valid UTF-8, so the swap
        // spoils the encoding and leaves the JSON syntax intact.
        invalid[Array.IndexOf(invalid, (byte)0xc3)] = 0xff;
        System.IO.File.WriteAllBytes(File, invalid);
        AssertKeptAsideUnchanged(invalid);

        // Emptying the folder frees the name prefs.corrupt.json; otherwise the next file set aside
        // would get a numbered name.
        Directory.Delete(Path.GetDirectoryName(File)!, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        using (var huge = System.IO.File.Create(File)) huge.SetLength(2L * 1024 * 1024);
        Assert.Equal(1f, Open().GetFloat("SoundVolume", 1f));
        Assert.Equal(2L * 1024 * 1024, new FileInfo(Path.Combine(folder, "config", "prefs.corrupt.json")).Length);

        Directory.Delete(Path.GetDirectoryName(File)!, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        // Reading /dev/zero never reaches an end, so a reader without a limit would hang here. The
        // link itself must be moved aside, which its unchanged target shows.
        System.IO.File.CreateSymbolicLink(File, "/dev/zero");
        Assert.Equal(1f, Open().GetFloat("SoundVolume", 1f));
        Assert.Equal("/dev/zero", new FileInfo(Path.Combine(folder, "config", "prefs.corrupt.json")).LinkTarget);
    }

    [Fact]
    public void TemporaryFilesLeftByKilledWritersAreRemovedAtTheNextRead()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        string[] left = [File + ".17-0a.tmp", File + ".18-0b.tmp"];
        foreach (string temp in left) System.IO.File.WriteAllText(temp, "{ \"half");
        // Which key is asked for does not matter; the call is there to cause a read.
        Open().HasKey("x");
        Assert.All(left, temp => Assert.False(System.IO.File.Exists(temp)));
    }

    [Fact]
    public void TwoCopiesThatReadTheSameFile_EachWriteOnlyWhatTheyChanged()
    {
        var first = Open();
        first.SetFloat("SoundVolume", 1f);
        first.SetFloat("Level5HighScore", 30f);
        var second = Open();
        // Makes the second copy read the file now, so that its values are out of date once the
        // first copy writes again.
        Assert.True(second.HasKey("SoundVolume"));

        first.SetFloat("Level1Star", 1f);
        second.SetFloat("SoundVolume", 0f);
        second.DeleteKeys(key => key.EndsWith("HighScore", StringComparison.Ordinal));
        first.SetFloat("Level2Star", 1f);

        // A copy that wrote out its whole state would fail here: the second would lose Level1Star,
        // and the first's last write would bring back SoundVolume 1 and the high score of 30.
        var stored = Open();
        Assert.Equal((1f, 1f, 0f, false), (stored.GetFloat("Level1Star"), stored.GetFloat("Level2Star"), stored.GetFloat("SoundVolume", 1f), stored.HasKey("Level5HighScore")));
        Assert.Empty(log);
    }

    [Fact]
    public void ALinkedFileStaysALink_TheFileItPointsToIsWritten()
    {
        string real = Path.Combine(folder, "elsewhere", "real.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(real, "{\"SoundVolume\": 1}");
        System.IO.File.CreateSymbolicLink(File, real);

        Open().SetFloat("Level1Star", 1f);

        // Replacing the path itself would have left an ordinary file here, with no link target.
        Assert.Equal(real, new FileInfo(File).LinkTarget);
        Assert.Equal((1f, 1f), (Open().GetFloat("SoundVolume"), Open().GetFloat("Level1Star")));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(real)!, "*.tmp"));
    }

    [Fact]
    public void NaNAndInfinityAreNoScore_TheStoredValueStays()
    {
        var prefs = Open();
        prefs.SetFloat("Level5HighScore", 12f);
        prefs.SetFloat("Level5HighScore", float.NaN);
        prefs.SetFloat("Level5HighScore", float.PositiveInfinity);
        Assert.Equal(12f, Open().GetFloat("Level5HighScore"));
        // One entry for each refused value, NaN and infinity; the 12 written before them stays.
        Assert.Equal(2, log.Count);
    }

    /// <summary>
    /// Expects the bad file to be in place already and the log to be empty, since exactly one entry
    /// naming the file may exist afterwards. A test can therefore call it just once.
    /// </summary>
    private void AssertKeptAsideUnchanged(byte[] content)
    {
        var prefs = Open();
        Assert.Equal(1f, prefs.GetFloat("SoundVolume", 1f));
        string aside = Path.Combine(folder, "config", "prefs.corrupt.json");
        Assert.Equal(content, System.IO.File.ReadAllBytes(aside));
        Assert.Contains(File, Assert.Single(log));

        // Saving must work again after the failure, in a new file, without touching the copy set
        // aside.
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

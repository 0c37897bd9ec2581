/*
 * Exercises the screenshot and sharing calls of the Test component against a CapturingPlatform,
 * which holds captures back until a test calls WriteCaptures or FailCaptures. The constructor
 * starts Level2, swaps in that platform and gives the component a fixed wall clock, so that file
 * names are predictable. A test then asks for a capture, settles its outcome and steps frames,
 * since the share reaches platform.Shared only in a later frame.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// Level2 runs on the game's shared statics, so these tests belong to the collection that is kept
/// out of parallel runs.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class SharingTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly CapturingPlatform platform = new();
    /// <summary>
    /// Stands still unless a test sets Now, however many frames are stepped. It gives the stamp
    /// 01-02-2025_10-20-30, day before month.
    /// </summary>
    private readonly FixedWallClock wall = new(new DateTimeOffset(2025, 2, 1, 10, 20, 30, TimeSpan.Zero));
    private readonly Test camera;

    public SharingTests()
    {
        player.Start("Level2");
        player.World.Platform = platform;
        camera = player.World.CreateObject("Camera").AddComponent<Test>();
        camera.Wall = wall;
        player.Frames(1);
    }

    public void Dispose() => player.Dispose();

    private string DataFile(string name) => Path.Combine(player.World.Folders.Data, name);

    [Fact]
    public void SharingWithTextDeletesTheOldCaptureFirstAndSharesOnlyTheNewOne()
    {
        Directory.CreateDirectory(player.World.Folders.Data);
        // The old file has the name the new capture will get. Were it left there, a wait for that
        // file to appear would end at once and share the old picture.
        File.WriteAllText(DataFile("screenshot.png"), "old");

        camera.ShareScreenshotWithText("ignored");
        Assert.False(File.Exists(DataFile("screenshot.png")));
        player.Seconds(0.5f);
        Assert.Empty(platform.Shared);

        platform.WriteCaptures();
        player.Seconds(0.1f);
        Assert.Equal(DataFile("screenshot.png"), Assert.Single(platform.Shared));
        Assert.Equal("capture 1", File.ReadAllText(DataFile("screenshot.png")));
        Assert.Contains("buttonsound", player.EventValues("sound"));
    }

    [Fact]
    public void AWrittenCaptureIsSharedAtTheNextFrameWithAFlashAndTheShutter()
    {
        camera.ShareScreenshotWithText("");
        player.Seconds(1f);
        Assert.Empty(platform.Shared);

        platform.WriteCaptures();
        player.Frames(1);
        Assert.Single(platform.Shared);
        Assert.Contains("shutter", player.EventValues("sound"));
        var flash = player.Object("CameraFlash").GetComponent<Image>();
        Assert.True(flash.Enabled);
        player.Seconds(0.4f);
        Assert.False(flash.Enabled);
    }

    [Fact]
    public void ACaptureThatCannotBeWrittenSharesNothingAndSaysSoOnce()
    {
        camera.ShareScreenshotWithText("");
        // Comes after the request, so it fails a capture that is already pending.
        platform.FailCaptures();
        player.Seconds(1f);
        Assert.Empty(platform.Shared);
        Assert.DoesNotContain("shutter", player.EventValues("sound"));
        // A second of frames has passed since the failure, so a message repeated each frame would
        // break this.
        Assert.Single(player.Log, line => line.Contains("could not be written; nothing was shared"));
    }

    [Fact]
    public void CapturesInDifferentSecondsKeepTheirOwnTimeStampedFilesUntilCleared()
    {
        camera.Screenshot();
        player.Frames(1);
        // Stepping frames does not move the wall clock, so the test does; the second stamp ends in
        // 31 instead of 30.
        wall.Now = wall.Now.AddSeconds(1);
        camera.Screenshot();
        player.Frames(1);
        camera.ShareScreenshotWithText("");
        platform.WriteCaptures();
        player.Seconds(0.1f);

        string[] stamped = ["01-02-2025_10-20-30_screenshot.png", "01-02-2025_10-20-31_screenshot.png"];
        // Directory listings have no promised order, so both sides are sorted. The shared paths
        // below are compared unsorted, which also checks that they follow the order of the
        // requests.
        Assert.Equal(stamped.Concat(["screenshot.png"]).Order(), Directory.GetFiles(player.World.Folders.Data).Select(Path.GetFileName).Order());
        Assert.Equal(stamped.Select(DataFile).Concat([DataFile("screenshot.png")]), platform.Shared);

        camera.Clear_SavedScreenShots();
        Assert.Empty(Directory.GetFiles(player.World.Folders.Data));
    }

    /// <summary>
    /// Both requests get the same stamp, so the second name needs the suffix -2. When the first
    /// picture is still unwritten, no file on disk shows that its name is taken; looking only at
    /// the folder would give both captures one name.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoCapturesWithinOneSecondEachShareTheirOwnPicture(bool firstWrittenBeforeTheSecondTap)
    {
        camera.Screenshot();
        player.Frames(1);
        if (firstWrittenBeforeTheSecondTap) platform.WriteCaptures();
        player.Seconds(0.1f);
        camera.Screenshot();
        player.Seconds(0.3f);
        Assert.Equal(firstWrittenBeforeTheSecondTap ? 1 : 0, platform.Shared.Count);

        platform.WriteCaptures();
        player.Seconds(0.1f);
        Assert.Equal(["01-02-2025_10-20-30_screenshot.png", "01-02-2025_10-20-30-2_screenshot.png"], platform.Shared.Select(Path.GetFileName));
        Assert.Equal(["capture 1", "capture 2"], platform.Shared.Select(File.ReadAllText));
    }

    /// <summary>
    /// The cases are a step out of the folder, a subfolder, a wrong extension, an extension without
    /// a name, and no name.
    /// </summary>
    [Theory]
    [InlineData("../screenshot.png")]
    [InlineData("pictures/screenshot.png")]
    [InlineData("screenshot.jpg")]
    [InlineData(".png")]
    [InlineData("")]
    public void ACaptureNameThatIsNotAPlainPngFileNameIsRefused(string name)
    {
        camera.ScreenshotName = name;

        camera.Screenshot();
        camera.ShareScreenshotWithText("");
        player.Frames(2);

        Assert.Empty(platform.Captures);
        // The refusal has to quote the rejected name and mention the extension that is required.
        Assert.Contains(player.Log, line => line.Contains($"\"{name}\"") && line.Contains(".png"));
    }
}

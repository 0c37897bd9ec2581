/*
 * Presses the end buttons of GamePlay without playing the scene through. The constructor loads the
 * scene and scales up Home and Replay by hand, so each test begins with a bar that can be tapped.
 * The camera tests replace the platform with a CapturingPlatform before the tap; its picture is
 * written only on WriteCaptures, which lets them look at the screen both before and after the
 * capture lands.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class EndButtonsTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public EndButtonsTests()
    {
        player.Start("GamePlay");
        player.WaitForScene("GamePlay");
        ShowEndButtons();
    }

    public void Dispose() => player.Dispose();

    // What the celebration does to the end buttons, so they can be pressed.
    private void ShowEndButtons()
    {
        foreach (var button in new[] { "endbtns/Home", "endbtns/Replay" })
            player.Object(button).Transform.LocalScale = Vector3.One;
        player.Frames(1);
    }

    [Fact]
    public void ReplayPlaysTheSameSceneAgainThroughTheFade()
    {
        player.Tap("endbtns/Replay");
        Assert.True(player.Fading);
        // The constructor's start was the first load, so only a second scene event proves a
        // replay; the scene's name is the same throughout.
        player.WaitUntil(() => player.EventValues("scene").Count(s => s == "GamePlay") == 2, 2f, "the scene again");
        Assert.Equal("GamePlay", player.Scene);
    }

    [Fact]
    public void HomeGoesBackToTheLevelSelection()
    {
        player.Tap("endbtns/Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }

    [Fact]
    public void TheCameraKeepsATimeStampedPictureAndSharesIt()
    {
        var platform = new CapturingPlatform();
        player.World.Platform = platform;

        player.Tap("endbtns/Camera");
        platform.WriteCaptures();
        player.Seconds(0.1f);

        string shared = Assert.Single(platform.Shared);
        Assert.Matches(@"^\d\d-\d\d-\d{4}_\d\d-\d\d-\d\d_screenshot\.png$", Path.GetFileName(shared));
        Assert.Equal(player.World.Folders.Data, Path.GetDirectoryName(shared));
    }

    [Fact]
    public void TheKeptPictureShowsOverTheScreenThenFliesIntoTheTopLeftCorner()
    {
        var platform = new CapturingPlatform();
        player.World.Platform = platform;
        var print = player.Object("endbtns/Kept");
        Assert.False(print.ActiveSelf);

        player.Tap("endbtns/Camera");
        // The print stays hidden until the capture has finished, so it cannot appear in its own
        // picture.
        Assert.False(print.ActiveSelf);
        platform.WriteCaptures();
        player.Frames(1);

        string kept = Assert.Single(platform.Shared);
        Assert.True(print.ActiveInHierarchy);
        Assert.Equal(CapturedPicture.SpriteOf(kept), player.Object("endbtns/Kept/Photo").GetComponent<Image>().sprite);
        Assert.Equal(new Vector2(1920f, 1080f), player.Object("endbtns/Kept/Photo").GetComponent<Image>().size);
        Assert.True(print.Transform.LocalScale.X > 0.5f, "first shown large");

        player.Seconds(1.2f);
        // Measured from the frame's top-left corner at (-960, 540), which puts the print's centre
        // at (-750, 400).
        Assert.Equal(new Vector3(-960f + 210f, 540f - 140f, 0f), print.Transform.Position);
        // At this scale the 1920 by 1080 photo covers about 307 by 173.
        Assert.Equal(0.16f, print.Transform.LocalScale.X, 3);
        // Angles are read as 0 to 360, so 352 is a tilt of -8 degrees.
        Assert.Equal(352f, print.Transform.EulerAngles.Z, 1);
    }
}

/*
 * Starts the house scene for each test, makes the end buttons pressable without playing the level,
 * and taps one to see where it leads. Replay and Home are followed through the scene changes, and
 * the camera through a platform that writes captures only on request.
 */
using System.Numerics;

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
    }

    [Fact]
    public void ReplayPlaysTheSameSceneAgainThroughTheFade()
    {
        player.Tap("endbtns/Replay");
        Assert.True(player.Fading);
        // The scene name does not change on a replay, so the test waits for a second "GamePlay"
        // event; the first came from the constructor's start.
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

        player.Tap("endbtns/Replay/Camera");
        // The capture stays pending until this call, and the short wait after it gives the game
        // frames in which to share the written file.
        platform.WriteCaptures();
        player.Seconds(0.1f);

        string shared = Assert.Single(platform.Shared);
        Assert.Matches(@"^\d\d-\d\d-\d{4}_\d\d-\d\d-\d\d_screenshot\.png$", Path.GetFileName(shared));
        Assert.Equal(player.World.Folders.Data, Path.GetDirectoryName(shared));
    }
}

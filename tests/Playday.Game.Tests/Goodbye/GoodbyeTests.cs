/*
 * Checks that the goodbye scene holds against a child and opens only to a long press on the gear.
 * The constructor sets a limit of 10 minutes and 600 s played, so the limit is already reached
 * when each test begins. Leaving therefore takes a higher limit, set on the settings page, and not
 * just closing that page.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The goodbye at the end of the play time: nothing a child does leaves it, a grown-up's hold on the gear does.</summary>
[Collection(GameStatics.Name)]
public sealed class GoodbyeTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public GoodbyeTests()
    {
        player.World.Prefs.SetFloat(ParentSettings.PlayMinutes, 10f);
        player.Start(SceneNames.Goodbye);
        // Set after Start and before the wait, so the scene comes up with the play time used up.
        GameManager.Instance.playedSeconds = 600f;
        player.WaitForScene(SceneNames.Goodbye);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheGirlSaysGoodbyeOverALullabyAsTheRoomDarkens()
    {
        player.Seconds(9f);
        Assert.Contains("Voice", player.EventValues("sound"));
        Assert.True(player.Object("Goodbye").GetComponent<AudioSource>().isPlaying);
        Assert.Equal(1f, player.Object("Dusk").GetComponent<Image>().color.A);
        player.WaitUntil(() => player.Object("Girl").Transform.Find("Yawn")!.GameObject.ActiveSelf, 6f, "a yawn");
    }

    [Fact]
    public void TapsDragsKeysAndThePadNeverLeaveIt()
    {
        var random = new Random(5);
        // Loads are counted as well as the scene's name, because a reload of the goodbye would
        // leave the name unchanged.
        int loads = player.EventValues("scene").Count();
        for (int round = 0; round < 40; round++)
        {
            var at = new Vector3(random.Next(-1200, 1200), random.Next(-540, 540), 0);
            player.Press(at);
            player.MoveTo(at + new Vector3(random.Next(-300, 300), random.Next(-300, 300), 0));
            player.Release();
            player.World.Input.GamepadButtonDown(GamepadButton.A);
            player.Frames(2);
            player.World.Input.GamepadButtonUp(GamepadButton.A);
        }
        new KeyBanger(player, 11).Bang(30f);

        Assert.Equal(SceneNames.Goodbye, player.Scene);
        Assert.Equal(loads, player.EventValues("scene").Count());
        Assert.False(player.World.Platform.QuitRequested);
    }

    [Fact]
    public void AGrownUpsHoldOnTheGearOpensTheSettings_AndMoreTimeLeadsBackToTheMenu()
    {
        // A plain tap must not open the page, while a hold of 2.2 s does.
        player.Tap("Settings");
        player.Seconds(1f);
        Assert.False(player.Object("SettingsPage/Page").ActiveSelf);

        player.Press(player.PositionOf("Settings"));
        player.Hold(2.2f);
        player.Release();
        Assert.True(player.Object("SettingsPage/Page").ActiveSelf);
        // Closed without a change, the limit is still used up, so the goodbye stays. Only after
        // PlayTimeUp does closing lead to the menu.
        player.Tap("SettingsPage/Page/Close");
        player.Seconds(2f);
        Assert.Equal(SceneNames.Goodbye, player.Scene);

        player.Press(player.PositionOf("Settings"));
        player.Hold(2.2f);
        player.Release();
        player.Tap("SettingsPage/Page/PlayTimeUp");
        player.Tap("SettingsPage/Page/Close");
        player.WaitForScene(SceneNames.MainMenu, 3f);
    }
}

/*
 * Sends keys, taps and window closes to a running game and reads the result from the player's
 * events, the current scene and the platform's quit flag. Each test starts a scene and waits for
 * it to load before pressing anything. Where the lock matters as a case it is set after that load;
 * the other tests run with a new player's setting, under which the lock is on. Hold times of 1.5
 * and 2.1 seconds sit on either side of the two seconds a locked action needs.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The child lock by keys: bangs that never leave, holds that do, the exit dialog, full screen and closes of the window.</summary>
[Collection(GameStatics.Name)]
public sealed class ChildLockTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    private EventSystem Selection => player.World.UI.EventSystem;

    public static TheoryData<string> PlayScenes => ["GamePlay", "Level2", "Level3", "Level4", "Level5"];

    [Theory]
    [MemberData(nameof(PlayScenes))]
    public void ABangedKeyboardNeverLeavesAPlayScene_QuitsOrChangesTheWindow(string scene)
    {
        player.Start(scene);
        player.WaitForScene(scene);
        // The scene's own start is already in this count, so the later comparison also catches a
        // reload of the same scene, which the name alone would hide.
        int loads = Loads();
        // Seeds are fixed per scene: GamePlay, with 8 letters, gets 7927, 15846 and 23765.
        for (int seed = 1; seed <= 3; seed++) new KeyBanger(player, seed * 7919 + scene.Length).Bang(20f);

        // The lower bound shows that the bangs reached the lock, so the checks after it cannot
        // pass merely because no key arrived.
        Assert.InRange(player.EventValues("sound").Count(s => s == "ChildLock"), 200, 2000);
        Assert.Equal(scene, player.Scene);
        Assert.Equal(loads, Loads());
        Assert.False(player.World.Platform.QuitRequested);
        Assert.Empty(player.EventValues("fullscreen"));
    }

    // On the menu keys still play (a level chosen by keys opens it), but never quit or change the window.
    [Fact]
    public void ABangedKeyboardOnTheMenuNeverQuitsOrChangesTheWindow()
    {
        OpenMenu();
        for (int seed = 1; seed <= 3; seed++) new KeyBanger(player, seed * 104729).Bang(20f);

        Assert.False(player.World.Platform.QuitRequested);
        Assert.Empty(player.EventValues("fullscreen"));
    }

    [Fact]
    public void EveryKeyAnswersInItsFrameWithANoteAndASparkle_AndChangesNothing()
    {
        player.Start("Level2");
        player.WaitForScene("Level2");
        // Takes the keys from the enum, so a newly added key is tested without a change here.
        foreach (var key in Enum.GetValues<Key>())
        {
            // Remembering the event count limits the search to what this one key caused.
            int before = player.Events.Count;
            player.World.Input.KeyDown(key);
            player.Frames(1);
            var answer = player.Events.Skip(before).ToList();
            Assert.Contains(answer, e => e.Kind == "sound" && e.Value == "ChildLock");
            Assert.Contains(answer, e => e.Kind == "particles" && e.Value == "KeySparkle");
            player.World.Input.KeyUp(key);
            player.Frames(1);
        }
        Assert.Equal("Level2", player.Scene);
        // Escape was among the keys, yet in a play scene a brief press of it must not open the
        // dialog.
        Assert.False(player.Object("Exit").ActiveSelf);
    }

    [Theory]
    [InlineData(true, 0.5f, false)]  // a press starts the ring and lets it fade
    [InlineData(true, 2.1f, true)]
    [InlineData(false, 0f, true)]    // with the lock off, a press goes home at once
    public void ConfirmOnHomeGoesHomeOnlyWhenHeldForTwoSeconds(bool locked, float held, bool home)
    {
        player.Start("Level2");
        player.WaitForScene("Level2");
        ParentSettings.SetChildLock(player.World, locked);
        // Enter acts on the selected object, so Home has to be selected before the key goes down.
        Selection.SetSelectedGameObject(player.Object("Home"));
        if (held > 0) player.HoldKey(Key.Enter, held);
        else player.Key(Key.Enter);
        // Fetched before the wait, because after a trip home the path would be looked up in the
        // menu scene instead.
        var ring = player.Object("Home/Hold").GetComponent<Image>();
        if (!home) Assert.True(ring.Enabled);

        // Long enough for an unfinished ring to fade and for a trip home to complete.
        player.Seconds(2f);
        Assert.False(ring.Enabled);
        Assert.Equal(home ? SceneNames.MainMenu : "Level2", player.Scene);
    }

    [Fact]
    public void TheExitDialogStartsOnNo_ComesBackToIt_AndQuitsOnlyOnAHeldYes()
    {
        OpenMenu();
        player.Key(Key.Escape);
        Assert.Same(player.Object("Exit/No"), Selection.SelectedGameObject);
        // The panel is not one of the answers; a frame after the tap, the selection must be back
        // on No.
        player.Tap("Exit/Panel");
        player.Frames(1);
        Assert.Same(player.Object("Exit/No"), Selection.SelectedGameObject);

        player.Key(Key.Right);
        Assert.Same(player.Object("Exit/Yes"), Selection.SelectedGameObject);
        // With Yes selected, short presses and a 1.5-second hold all fall short of two seconds, so
        // the dialog stays open.
        player.Key(Key.Enter);
        player.Key(Key.Space);
        player.HoldKey(Key.Enter, 1.5f);
        Assert.True(player.Object("Exit").ActiveSelf);
        Assert.False(player.World.Platform.QuitRequested);

        player.HoldKey(Key.Enter, 2.1f);
        Assert.True(player.World.Platform.QuitRequested);
    }

    [Theory]
    [InlineData("Level3")]
    [InlineData(SceneNames.MainMenu)]
    public void UnderTheLockAClosedWindowOpensTheExitDialog_WhoseYesATapStillTakesAtOnce(string scene)
    {
        player.Start(scene);
        player.WaitForScene(scene);
        player.World.Input.RequestClose();
        player.Frames(1);
        Assert.True(player.Object("Exit").ActiveSelf);
        Assert.False(player.World.Platform.QuitRequested);

        player.Seconds(0.5f);
        // A tap needs no hold, unlike Enter on the same button.
        player.Tap("Exit/Yes");
        Assert.True(player.World.Platform.QuitRequested);
    }

    /// <summary>
    /// Each row gives the lock, the keys, the seconds held and the full-screen events expected.
    /// With the lock on, 1.5 seconds gives none and 2.1 gives one; Enter without Alt gives none
    /// even at 2.1. With the lock off, 0.05 seconds is enough.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { Key.F11 }, 0.05f, new bool[0])]
    [InlineData(true, new[] { Key.F11 }, 1.5f, new bool[0])]
    [InlineData(true, new[] { Key.F11 }, 2.1f, new[] { true })]
    [InlineData(true, new[] { Key.LeftAlt, Key.Enter }, 2.1f, new[] { true })]
    [InlineData(true, new[] { Key.Enter }, 2.1f, new bool[0])]
    [InlineData(false, new[] { Key.F11 }, 0.05f, new[] { true })]
    [InlineData(false, new[] { Key.RightAlt, Key.Enter }, 0.05f, new[] { true })]
    public void FullScreenSwitchesOnAHeldF11OrAltEnter_OrAtOnceWithTheLockOff(bool locked, Key[] keys, float held, bool[] switches)
    {
        player.Start("Level4");
        player.WaitForScene("Level4");
        ParentSettings.SetChildLock(player.World, locked);
        // Keys go down in array order and stay down together, so Alt is already held when Enter
        // arrives.
        foreach (var key in keys) player.World.Input.KeyDown(key);
        player.Seconds(held);
        // Checked before the keys are released, as the hint belongs to a hold in progress. The
        // Enter-only row is left out because it asks for no switch.
        if (locked && switches.Length == 0 && keys[0] == Key.F11) Assert.True(player.Object("ChildLock/FullScreen").ActiveSelf);
        foreach (var key in keys) player.World.Input.KeyUp(key);
        player.Seconds(2f);

        // The whole sequence is compared, so a long hold that switched on and back off would fail
        // as true, false.
        Assert.Equal(switches, player.Events.Where(e => e.Kind == "fullscreen").Select(e => e.Flag!.Value));
        Assert.False(player.Object("ChildLock/FullScreen").ActiveSelf);
        Assert.Equal("Level4", player.Scene);
    }

    private int Loads() => player.EventValues("scene").Count();

    private void OpenMenu()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);
        player.Seconds(2.2f);
    }
}

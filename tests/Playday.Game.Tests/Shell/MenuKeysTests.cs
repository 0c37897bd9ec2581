/*
 * Walks the menu with keys and checks that keys do nothing where they should not. OpenLevels
 * reaches the level page by finger, while the first test gets there by keys; both end in
 * WaitForLevels, so that the cards are in place before the next input. The chosen level is read
 * from the static Menu.instance, which is shared state; the test collection keeps the classes that
 * belong to it from running at the same time.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The menu by keys alone, and keys that press nothing under the fade or the exit dialog.</summary>
[Collection(GameStatics.Name)]
public sealed class MenuKeysTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    private EventSystem Events => player.World.UI.EventSystem;

    [Fact]
    public void TheMenuPlaysByKeysAloneFromPlayToALevel()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);
        player.Seconds(2.2f);
        // Nothing has been chosen yet, so the first arrow key lands on Play.
        player.Key(Key.Down);
        Assert.Same(player.Object("MainPage/Play"), Events.SelectedGameObject);
        player.Key(Key.Enter);
        WaitForLevels();

        // One step right reaches Level2, so the page opened with the first card selected.
        player.Key(Key.Right);
        Assert.Same(player.Object("SelectionPage/Scroll View/Level2/Normal"), Events.SelectedGameObject);
        player.Key(Key.Right);
        player.Key(Key.Enter);
        player.WaitUntil(() => player.Scene == "Level3", 6f, "the third level");
        Assert.Equal(3, Menu.instance!.Level_Selection);
    }

    [Fact]
    public void KeysDuringTheFadeOutCannotSwapTheLevelAFingerChose()
    {
        OpenLevels();
        int clicks = ButtonSounds();
        player.Tap("SelectionPage/Scroll View/Level2/Normal");
        // Moves are mixed with confirms, so a single key getting through would change the level or
        // add a click sound.
        foreach (var key in new[] { Key.Right, Key.Enter, Key.Left, Key.Enter, Key.Down, Key.Space })
            player.Key(key);
        player.WaitUntil(() => player.Scene == SceneNames.Loading, 2f, "the loading screen");
        Assert.Equal(2, Menu.instance!.Level_Selection);
        Assert.Equal(clicks + 1, ButtonSounds());
    }

    [Fact]
    public void KeysInTheExitDialogStayInItAndNoClosesIt()
    {
        OpenLevels();
        player.Key(Key.Escape);
        var dialog = player.Object("Exit").Transform;
        // Includes Up, Down and a second Left, which have no further button to reach; the
        // selection must still stay on a child of the dialog.
        foreach (var key in new[] { Key.Right, Key.Up, Key.Left, Key.Left, Key.Down, Key.Up, Key.Right, Key.Left })
        {
            player.Key(key);
            Assert.Same(dialog, Events.SelectedGameObject?.Transform.Parent);
        }
        Assert.Same(player.Object("Exit/No"), Events.SelectedGameObject);

        // No takes a plain press, with no hold.
        player.Key(Key.Enter);
        Assert.False(dialog.GameObject.ActiveSelf);
        player.Seconds(1f);
        Assert.Equal(SceneNames.MainMenu, player.Scene);
        // Zero means that the Enter did not also choose a card beneath the dialog.
        Assert.Equal(0, Menu.instance!.Level_Selection);
        Assert.DoesNotContain("quit", player.Events.Select(e => e.Kind));
    }

    private int ButtonSounds() => player.EventValues("sound").Count(s => s == Cues.ButtonSound);

    private void OpenLevels()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);
        player.Seconds(2.2f);
        player.Tap("MainPage/Play");
        WaitForLevels();
    }

    // The list has shown the girl above it and scrolled back.
    private void WaitForLevels()
    {
        // The page is already active while the fade still covers it, and input is ignored until
        // the fade ends.
        player.WaitUntil(() => player.Object("SelectionPage").ActiveInHierarchy && !player.Fading, 3f, "the selection page");
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y <= -1023.9f, 3f, "the list scrolled down");
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y == 0f, 4f, "the list scrolled back");
    }
}

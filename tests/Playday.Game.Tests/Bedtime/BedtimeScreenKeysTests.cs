/*
 * Presses a burst of arrows and then Enter while a screen covers the board, and checks that the
 * game beneath is unmoved. The theory brings up the named screen by its own route (at once, by the
 * pause button, or by letting the time run out), records the board's state, and compares it after
 * the burst. A separate test presses Enter during the scene's first fade-in, when it must not
 * start the game.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>Keys while a screen lies over the bedtime board stay on that screen: nothing under it is picked or pressed.</summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeScreenKeysTests
{
    /// <summary>
    /// Mixed directions, some repeated, give the selection several chances to slip off the screen's
    /// own buttons.
    /// </summary>
    private static readonly Key[] Burst = [Key.Left, Key.Up, Key.Down, Key.Left, Key.Down, Key.Up];

    [Theory]
    [InlineData("StartScreen")]
    [InlineData("PauseScreen")]
    [InlineData("GameOverScreen")]
    public void ArrowsUnderAScreenStayOnItAndConfirmPressesOnlyItsOwnButton(string screen)
    {
        using var player = new ScenePlayer(seed: 4);
        var board = new BedtimeBoard(player).Open();
        if (screen != "StartScreen")
        {
            player.Tap("minigame/StartScreen/Play");
            board.WaitForPuzzle();
        }
        if (screen == "PauseScreen") player.Tap("minigame/PauseButton");
        if (screen == "GameOverScreen") player.WaitUntil(() => player.Object("minigame/GameOverScreen").ActiveInHierarchy, 100f, "the time to run out");
        string reading = board.Reading;
        bool paused = board.Game.isPaused;

        var events = player.World.UI.EventSystem;
        var shown = player.Object($"minigame/{screen}").Transform;
        foreach (var key in Burst)
        {
            player.Key(key);
            // Having nothing selected is allowed; whatever is selected must be a direct child of
            // the screen.
            if (events.SelectedGameObject is { } selected) Assert.Same(shown, selected.Transform.Parent);
        }
        Assert.Equal(reading, board.Reading);
        // A null letterCurrent means that no tile was picked.
        Assert.Null(board.Game.letterCurrent);
        Assert.Equal(paused, board.Game.isPaused);

        player.Key(Key.Enter);
        switch (screen)
        {
            case "StartScreen":
                Assert.False(player.Object("minigame/StartScreen").ActiveSelf);
                Assert.False(board.Game.isPaused);
                break;
            case "PauseScreen":
                Assert.False(board.Game.isPaused);
                Assert.False(player.Object("minigame/PauseScreen").ActiveSelf);
                break;
            // On the game-over screen Enter must not open the pause screen underneath, and the
            // lamp still has to light up within 4 s.
            default:
                player.WaitUntil(() => player.Object("LampArrow").ActiveInHierarchy, 4f, "the lamp to light up its arrow");
                Assert.False(board.Game.isPaused);
                Assert.False(player.Object("minigame/PauseScreen").ActiveSelf);
                break;
        }
    }

    [Fact]
    public void EnterDuringTheFirstFadeInLeavesTheStartScreenUp()
    {
        using var player = new ScenePlayer();
        player.Start("Level5");
        player.Frames(3);
        // Guards the test itself: if the fade were already over after three frames, the key press
        // would prove nothing.
        Assert.True(player.Fading);
        player.Key(Key.Enter);
        player.WaitForScene("Level5");
        Assert.True(player.Object("minigame/StartScreen").ActiveSelf);
        Assert.True(new BedtimeBoard(player).Game.isPaused);
    }
}

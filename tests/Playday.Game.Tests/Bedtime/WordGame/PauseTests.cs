/*
 * Checks that pausing stops both the countdown and a swap in progress, and that Unpause lets them
 * carry on. Each test adds a pause or start screen whose buttons call the controller's Pause and
 * Unpause through the scene's click wiring. The tests then compare tile positions and timeLeft
 * before, during and after the pause.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>Pausing: the start screen holds the game, the pause screen freezes it, and play always goes on afterwards.</summary>
[Collection(GameStatics.Name)]
public sealed class PauseTests
{
    private const string PauseObjects = """
        , { "name": "TimerIcon", "children": [ { "name": "Text", "text": "" } ] },
          { "name": "PauseButton", "pos": [-700, 400], "sprite": "ui/pause",
            "button": { "onClick": [ { "target": "@GameController", "method": "Pause", "arg": true } ] } },
          { "name": "PauseScreen", "children": [
            { "name": "Resume", "pos": [700, 400], "sprite": "ui/play",
              "button": { "onClick": [ { "target": "@GameController", "method": "Unpause" } ] } } ] }
        """;

    [Fact]
    public void APauseInTheMiddleOfASwapLetsTheGameGoOnAfterwards()
    {
        using var stage = new WordStage(["CAT", "DOG"], """, "pauseCanvas": "@PauseScreen", "time": 60""", PauseObjects);
        stage.WaitForPuzzle();
        // Keeps the tile itself rather than its index, because the swap moves it from place 0 to
        // place 1.
        var moving = stage.Tiles[0];
        stage.TapTile(0);
        stage.TapTile(1);
        // The swap is only two frames old when this tap begins, so the pause lands in the middle
        // of the glide.
        stage.TapObject("PauseButton");
        Assert.True(stage.Game.isSwapping);
        var frozenAt = moving.Position;
        float timeLeft = stage.Game.timeLeft;
        stage.Seconds(1f);
        Assert.Equal((frozenAt, timeLeft), (moving.Position, stage.Game.timeLeft));

        stage.TapObject("PauseScreen/Resume");
        stage.WaitUntil(() => !stage.Game.isSwapping, 1f, "the swap to end after the pause");
        Assert.Same(moving, stage.Tiles[1]);
        stage.Solve();
        Assert.True(stage.WaitForPuzzle());
        Assert.Equal("DOG", stage.Game.currentWord);
        // Both words have three letters and belong to the same level, so no time bonus hides that
        // the countdown went on.
        Assert.True(stage.Game.timeLeft < timeLeft);
    }

    [Fact]
    public void TheStartScreenHoldsTheClockUntilPlayAndTheSelectionComesBack()
    {
        using var stage = new WordStage(["CAT"], """, "startCanvas": "@StartScreen", "time": 60""", """
            , { "name": "TimerIcon", "children": [ { "name": "Text", "text": "" } ] },
              { "name": "StartScreen", "children": [
                { "name": "Play", "pos": [0, 300], "sprite": "ui/play",
                  "button": { "onClick": [ { "target": "@GameController", "method": "Unpause" } ] } } ] }
            """);
        stage.Seconds(2f);
        // The tiles are dealt behind the start screen, yet two seconds of frames take nothing off
        // the clock.
        Assert.Equal(60f, stage.Game.timeLeft);
        Assert.Equal(3, stage.Tiles.Count);
        Assert.True(stage.Game.isPaused);

        stage.TapObject("StartScreen/Play");
        stage.WaitForPuzzle();
        Assert.Same(stage.Tiles[0].GameObject, stage.World.UI.EventSystem.SelectedGameObject);
        stage.Seconds(1f);
        // Allows 0.5 to 2 s of play, since the countdown also ran while the tiles were getting
        // ready.
        Assert.InRange(stage.Game.timeLeft, 58f, 59.5f);
    }
}

/*
 * Acts on bedtime tiles at moments when they are appearing, cheering or going away, and checks
 * that picks, selection, halo and score stay right. The tests first solve a word through
 * BedtimeBoard, either with taps or with arrow keys through MoveTo, and then act on the tiles that
 * follow or on those just solved. WaitForNextTiles and WaitForPuzzle are not interchangeable here:
 * the first returns as soon as new tiles are on show, the second only when all of them can be
 * selected.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>The next word's tiles, picked before they have finished appearing, by a tap or with the keys, and hints around a solve.</summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeTilesTests
{
    private static bool Shown(ScenePlayer player, string path) => player.Object(path).ActiveInHierarchy;

    [Theory]
    [InlineData("tap")]
    [InlineData("keys")]
    public void ATilePickedWhileItAppearsIsPicked_AndEndsFullyShown(string how)
    {
        using var player = new ScenePlayer(seed: 6);
        var board = new BedtimeBoard(player).Begin();
        var events = player.World.UI.EventSystem;
        board.WaitForPuzzle();
        // Both pickers take a tile position and look up the tiles when called, so they keep
        // working after a swap has changed the order.
        Action<int> pick = how == "tap" ? i => player.Tap(board.Tiles[i]) : i => MoveTo(player, board, i, then: Key.Enter);
        board.Solve(pick);
        // Waiting for the puzzle to be ready instead could let the fade finish, and the alpha
        // check below would then fail.
        board.WaitForNextTiles();

        var picked = player.Object(board.Tiles[1]);
        if (how == "keys")
        {
            // With the keys, the selection must already be on the first new tile, so one push to
            // the right reaches the second.
            Assert.Same(player.Object(board.Tiles[0]), events.SelectedGameObject);
            player.Key(Key.Right);
            Assert.Same(picked, events.SelectedGameObject);
        }
        Assert.True(picked.GetComponent<Image>().color.A < 1f, "the tile has not yet faded in");
        if (how == "tap") player.Tap(board.Tiles[1]);
        else player.Key(Key.Enter);
        Assert.Same(picked.Transform, board.Game.letterCurrent);

        // By now the appearing must be over: the tile is opaque, yet the clip of being selected
        // has not been replaced.
        player.Seconds(1f);
        Assert.Equal(1f, picked.GetComponent<Image>().color.A);
        Assert.Equal("LetterSelect", picked.GetComponent<Animation>().CurrentClip);
        if (how == "keys")
        {
            Assert.Same(picked, events.SelectedGameObject);
            Assert.True(Shown(player, "minigame/Cursor"));
            Assert.Equal(picked.Transform.Position, player.PositionOf("minigame/Cursor"));
        }
    }

    [Fact]
    public void AWordSolvedBeforeItsTilesHaveFinishedAppearingStaysSolvedThroughItsCheer()
    {
        using var player = new ScenePlayer(seed: 3);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        player.Frames(2);
        board.Solve();
        board.WaitForNextTiles();
        float appeared = player.World.Clock.Time;
        board.Solve();
        // Guards the test's own timing: the solve must fall within 0.45 seconds of the tiles
        // coming. Half a frame is added so that rounding in the summed frame times cannot tip the
        // comparison.
        Assert.True(player.World.Clock.Time - appeared < 0.45f + ScenePlayer.FrameTime / 2, "the word was solved as its tiles appeared");
        float score = board.Game.score;

        // The taps fall 0.3 seconds after the solve, on tiles of a finished word, so they must
        // pick nothing, start no swap, make no sound and leave the score alone.
        player.Seconds(0.3f);
        int sounds = player.EventValues("sound").Count(v => v == "Sound");
        player.Tap(board.Tiles[0]);
        player.Tap(board.Tiles[1]);
        Assert.Null(board.Game.letterCurrent);
        Assert.False(board.Game.isSwapping);
        Assert.Equal(sounds, player.EventValues("sound").Count(v => v == "Sound"));
        Assert.Equal(score, board.Game.score);
    }

    [Fact]
    public void WithTheKeysTheHaloLeavesTheTilesOfASolvedWordWithThem()
    {
        using var player = new ScenePlayer(seed: 6);
        var board = new BedtimeBoard(player).Begin();
        var events = player.World.UI.EventSystem;
        board.WaitForPuzzle();
        board.Solve(i => MoveTo(player, board, i, then: Key.Enter));
        // Holding the objects lets the wait below see them destroyed; their paths may soon lead to
        // other tiles.
        var solved = board.Tiles.Select(player.Object).ToList();
        player.WaitUntil(() => !solved.Any(t => t.IsAlive), 5f, "the solved word's tiles to go");
        // The check comes before the step, so the very first frame without the old tiles is
        // covered too.
        for (int frame = 0; frame < 60; frame++)
        {
            var cursor = player.Object("minigame/Cursor");
            // The halo may be hidden at any time, but when it shows it must sit exactly on the
            // selection.
            if (events.SelectedGameObject is { } selected)
                Assert.True(!cursor.ActiveSelf || cursor.Transform.Position == selected.Transform.Position, $"the halo is away from the selection {frame} frames on");
            else Assert.False(cursor.ActiveSelf, $"the halo shows with nothing selected {frame} frames on");
            player.Frames(1);
        }
    }

    // Each row asks for the hint at another moment of the first word; the second word is solved without one.
    [Theory]
    [InlineData("during the word", 50f, 150f)]
    [InlineData("during its cheer", 100f, 200f)]
    public void AHintCostsPointsOnlyForTheWordItWasAskedFor(string when, float afterFirst, float afterSecond)
    {
        // A hint during the word halves its 100 points, so the totals are 50 and then 150. Asked
        // for during the cheer it costs nothing, giving 100 and then 200.
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        if (when == "during the word") player.Tap("minigame/ButtonHint");
        board.Solve();
        Assert.Equal(afterFirst, board.Game.score);
        if (when == "during its cheer")
        {
            // The button is hidden during the cheer, and the tap is made all the same to show that
            // it has no effect on either word.
            Assert.False(Shown(player, "minigame/ButtonHint"));
            player.Tap("minigame/ButtonHint");
        }
        board.WaitForNextTiles();
        Assert.True(Shown(player, "minigame/ButtonHint"));
        board.WaitForPuzzle();
        board.Solve();
        Assert.Equal(afterSecond, board.Game.score);
    }

    /// <summary>
    /// Steps from the selected tile to the wanted one, then presses the given key: from 3 to 1
    /// takes two pushes left. When no tile is selected FindIndex gives -1, so the first push right
    /// is counted as the step onto tile 0.
    /// </summary>
    private static void MoveTo(ScenePlayer player, BedtimeBoard board, int tile, Key then)
    {
        var events = player.World.UI.EventSystem;
        int at = board.Tiles.FindIndex(path => player.Object(path) == events.SelectedGameObject);
        for (; at < tile; at++) player.Key(Key.Right);
        for (; at > tile; at--) player.Key(Key.Left);
        player.Key(then);
    }
}

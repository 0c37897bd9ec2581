/*
 * Drives the board through key presses and reads the outcome from the event system's selected
 * object and from the cursor object. The first test starts the game with Enter, solves a puzzle by
 * walking the selection from tile to tile, then moves the pointer to see the cursor hide. The
 * second plays to the end and checks that no arrow key selects anything belonging to the board
 * that has left.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>Playing the bedtime word game with the keys: arrows move between tiles, Enter picks, the cursor shows only for keys.</summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeKeysTests
{
    [Fact]
    public void EnterStartsArrowsAndEnterSolveAPuzzleAndTheCursorFollowsOnlyForKeys()
    {
        using var player = new ScenePlayer(seed: 6);
        var board = new BedtimeBoard(player).Open();
        player.Key(Key.Enter);
        Assert.False(player.Object("minigame/StartScreen").ActiveSelf);
        board.WaitForPuzzle();
        var events = player.World.UI.EventSystem;
        var cursor = player.Object("minigame/Cursor");
        Assert.Same(player.Object(board.Tiles[0]), events.SelectedGameObject);
        // The first tile is already selected, yet the cursor stays hidden until an arrow key is
        // pressed.
        Assert.False(cursor.ActiveSelf);

        player.Key(Key.Right);
        Assert.Same(player.Object(board.Tiles[1]), events.SelectedGameObject);
        Assert.True(cursor.ActiveSelf);
        Assert.Equal(player.Object(board.Tiles[1]).Transform.Position, cursor.Transform.Position);

        board.Solve(pick: i =>
        {
            // The selection is looked up afresh for each pick. With tile 3 selected and tile 1
            // wanted, Left is pressed twice, then Enter.
            int at = board.Tiles.FindIndex(path => player.Object(path) == events.SelectedGameObject);
            for (; at < i; at++) player.Key(Key.Right);
            for (; at > i; at--) player.Key(Key.Left);
            player.Key(Key.Enter);
        });
        Assert.Equal(100f, board.Game.score);

        player.MoveTo(new System.Numerics.Vector3(-300, -400, 0));
        Assert.False(cursor.ActiveSelf);
    }

    [Fact]
    public void OnceTheBoardHasGoneNoKeyReachesItsButtons()
    {
        using var player = new ScenePlayer(seed: 3);
        var board = new BedtimeBoard(player).Begin();
        board.PlayToTheEnd();
        player.WaitUntil(() => player.Object("LampArrow").ActiveInHierarchy, 4f, "the lamp to light up its arrow");
        player.Seconds(0.6f);
        var boardRoot = player.Object("minigame").Transform;
        var events = player.World.UI.EventSystem;
        foreach (var key in new[] { Key.Right, Key.Left, Key.Down, Key.Up, Key.Right, Key.Right, Key.Down, Key.Left })
        {
            player.Key(key);
            // Climbing through the parents catches a selected button at any depth under the board;
            // with nothing selected the loop ends at once.
            for (var at = events.SelectedGameObject?.Transform; at is not null; at = at.Parent)
                Assert.NotSame(boardRoot, at);
        }
    }
}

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
        Assert.False(cursor.ActiveSelf);

        player.Key(Key.Right);
        Assert.Same(player.Object(board.Tiles[1]), events.SelectedGameObject);
        Assert.True(cursor.ActiveSelf);
        Assert.Equal(player.Object(board.Tiles[1]).Transform.Position, cursor.Transform.Position);

        board.Solve(pick: i =>
        {
            int at = board.Tiles.FindIndex(path => player.Object(path) == events.SelectedGameObject);
            for (; at < i; at++) player.Key(Key.Right);
            for (; at > i; at--) player.Key(Key.Left);
            player.Key(Key.Enter);
        });
        Assert.Equal(100f, board.Game.score);

        player.MoveTo(new System.Numerics.Vector3(-300, -400, 0));
        Assert.False(cursor.ActiveSelf);
    }
}

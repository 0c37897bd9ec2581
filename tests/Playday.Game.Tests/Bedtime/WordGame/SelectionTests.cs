/*
 * Follows a tile pick from first tap to finished swap, using the controller's letterCurrent and
 * isSwapping, the tile's animation clip and the count of effect sounds. A first pick sets
 * letterCurrent, and a second pick either clears it or starts a glide that exchanges the two
 * places. Picks made during the glide or after the game has ended must leave state and sounds
 * untouched.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>Picking tiles: select, let go, swap with a glide, and picks that must do nothing.</summary>
[Collection(GameStatics.Name)]
public sealed class SelectionTests
{
    private static string? Clip(Transform tile) => tile.GameObject.GetComponent<Animation>().CurrentClip;

    [Fact]
    public void PickingTheSameTileAgainLetsItGo()
    {
        using var stage = new WordStage(["CAT"]);
        stage.WaitForPuzzle();
        var first = stage.Tiles[0];
        int sounds = stage.EffectSounds;

        stage.TapTile(0);
        Assert.Same(first, stage.Game.letterCurrent);
        Assert.Equal("LetterSelect", Clip(first));
        Assert.Equal(sounds + 1, stage.EffectSounds);

        stage.TapTile(0);
        Assert.Null(stage.Game.letterCurrent);
        Assert.Equal("LetterIdle", Clip(first));
        Assert.Equal(sounds + 2, stage.EffectSounds);
    }

    [Fact]
    public void ASecondTileGlidesIntoThePlaceOfTheFirstAndPicksMeanwhileAreDropped()
    {
        using var stage = new WordStage(["CAT"]);
        stage.WaitForPuzzle();
        var (a, b) = (stage.Tiles[0], stage.Tiles[2]);
        // Taken before any tap, because the glide changes both positions.
        var (fromA, fromB) = (a.Position, b.Position);
        stage.TapTile(0);
        int sounds = stage.EffectSounds;
        stage.TapTile(2);
        Assert.True(stage.Game.isSwapping);
        Assert.Equal("LetterIdle", Clip(a));
        // The second pick makes two sounds, one for the selection and one for the swap.
        Assert.Equal(sounds + 2, stage.EffectSounds);

        stage.Tap(stage.Tiles[1].Position);
        Assert.Equal(sounds + 2, stage.EffectSounds);
        Assert.Same(a, stage.Game.letterCurrent);
        float halfway = a.Position.X;
        // The margin of one unit at both ends shows the tile is truly under way, neither still at
        // its start nor already arrived.
        Assert.InRange(halfway, MathF.Min(fromA.X, fromB.X) + 1, MathF.Max(fromA.X, fromB.X) - 1);

        stage.WaitUntil(() => !stage.Game.isSwapping, 1f, "the swap to end");
        Assert.Equal((fromB, fromA), (a.Position, b.Position));
        // The children's order in the grid has changed too, not only their positions; Solve and
        // Reading rely on that order.
        Assert.Equal([b, stage.Tiles[1], a], stage.Tiles);
        Assert.Null(stage.Game.letterCurrent);
    }

    [Fact]
    public void TheGlideTakesTwentyFixedSteps()
    {
        using var stage = new WordStage(["CAT"]);
        stage.WaitForPuzzle();
        stage.TapTile(0);
        // Does by hand what TapTile does, so that the clock is read between press and release. The
        // click counts on release, so the glide starts in the next frame.
        stage.World.Input.PointerDown(stage.World.Camera.WorldToScreen(stage.Tiles[1].Position));
        stage.Frames(1);
        stage.World.Input.PointerUp();
        double start = stage.World.Clock.FixedTime;
        stage.Frames(1);
        Assert.True(stage.Game.isSwapping);
        stage.WaitUntil(() => !stage.Game.isSwapping, 1f, "the swap to end");
        // Twenty steps of 0.02 s make 0.4 s. One step more is allowed because frames of 1/60 s do
        // not line up with fixed steps.
        Assert.InRange(stage.World.Clock.FixedTime - start, 20 * 0.02 - 1e-4, 21 * 0.02 + 1e-4);
    }

    [Fact]
    public void PicksAfterTheEndDoNothing()
    {
        using var stage = new WordStage(["CAT", "DOG"], settings: """, "time": 1.5""",
            extraObjects: """, { "name": "TimerIcon", "children": [ { "name": "Text", "text": "" } ] }""");
        stage.WaitForPuzzle();
        stage.WaitUntil(() => stage.Game.isGameOver, 3f, "the time to run out");
        int sounds = stage.EffectSounds;
        // Indexing works here because the tiles stay on show after the time has run out.
        stage.TapTile(0);
        stage.TapTile(1);
        Assert.Null(stage.Game.letterCurrent);
        Assert.False(stage.Game.isSwapping);
        Assert.Equal(sounds, stage.EffectSounds);
    }
}

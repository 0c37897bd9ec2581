/*
 * Plays the scene from start to finish along its main routes: all words solved, time run out, and
 * a pause followed by going home. Two more tests look at the help bubble's timing and position.
 * BedtimeBoard does the playing, while ScenePlayer's recorded events for ads, particles and sounds
 * are counted before and after a step to show that it happened once. The classes share one xUnit
 * collection and so do not run in parallel, which matters for static state such as
 * GameManager.Instance.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>Whole visits to the bedtime scene from its scene file, played as a child would.</summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeVisitTests
{
    private static bool Shown(ScenePlayer player, string path) => player.Object(path).ActiveInHierarchy;

    private static int Count(ScenePlayer player, string kind, Func<string, bool> match) => player.EventValues(kind).Count(match);

    [Fact]
    public void SolvingEveryWordThenTappingTheLampPutsTheRoomToSleep()
    {
        using var player = new ScenePlayer(seed: 3);
        var board = new BedtimeBoard(player).Begin();
        var words = board.PlayToTheEnd();
        // Two words for each of three levels, growing from three letters to five.
        Assert.Equal([3, 3, 4, 4, 5, 5], words.Select(w => w.Length));

        player.WaitUntil(() => Shown(player, "LampArrow"), 4f, "the lamp to light up its arrow");
        Assert.True(player.Object("lamp").GetComponent<Button>().IsSelectable);
        player.Seconds(0.6f);
        // The board and its two companions shrink to nothing; precision 3 allows for a tiny
        // remainder of the animation.
        Assert.All(["minigame", "temp1", "temp2"], name => Assert.Equal(0f, player.Object(name).Transform.LocalScale.X, 3));
        // Winning stores no best score; the test below finds one stored when the time runs out.
        Assert.False(player.World.Prefs.HasKey("Level5HighScore"));
        Assert.Equal(0, Count(player, "ad", v => v == "Interstial_Show"));
        // The particle may already have been shown during play, so only the one added by the lamp
        // is checked, as sparkles + 1.
        int sparkles = Count(player, "particles", v => v == "finalpar2");

        player.Tap("lamp");
        Assert.True(Shown(player, "dark"));
        Assert.All(["Bed/EyelidLeft", "Bed/EyelidRight", "Bed/EyelidTeddy"], lid => Assert.True(Shown(player, lid)));
        Assert.False(Shown(player, "LampArrow"));
        Assert.Equal(1, Count(player, "ad", v => v == "Interstial_Show"));
        Assert.Equal(1, Count(player, "particles", v => v == "sleeppar1"));
        Assert.Equal(sparkles + 1, Count(player, "particles", v => v == "finalpar2"));
        Assert.Equal(1, Count(player, "sound", v => v.StartsWith("levelfinishsound", StringComparison.Ordinal)));

        player.Seconds(0.9f);
        Assert.All(["endbtns/Home", "endbtns/Replay"], b => Assert.Equal(1f, player.Object(b).Transform.LocalScale.X, 2));
        // A second tap on the lamp must not run the ending again, which a second ad event would
        // reveal.
        player.Tap("lamp");
        Assert.Equal(1, Count(player, "ad", v => v == "Interstial_Show"));
    }

    [Fact]
    public void RunningOutOfTimeStillLeadsToTheLampAndKeepsTheBestScore()
    {
        using var player = new ScenePlayer(seed: 4);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        board.Solve();
        player.WaitUntil(() => Shown(player, "minigame/GameOverScreen"), 100f, "the time to run out");
        Assert.Equal("0", player.Object("minigame/TimerIcon/Text").GetComponent<Text>().text);
        // One solved word is worth 100, and that is what gets stored.
        Assert.Equal(100f, player.World.Prefs.GetFloat("Level5HighScore"));
        Assert.Equal("", player.Object("minigame/GameOverScreen/Score").GetComponent<Text>().text);

        player.WaitUntil(() => Shown(player, "LampArrow"), 2.5f, "the lamp to light up its arrow");
        // The game-over screen leaves by itself, with no tap from the child.
        Assert.False(Shown(player, "minigame/GameOverScreen"));
        player.Seconds(0.6f);
        player.Tap("lamp");
        Assert.True(Shown(player, "dark"));
    }

    [Fact]
    public void TheHelpBubbleGoesFourSecondsIntoTheGame()
    {
        using var player = new ScenePlayer();
        new BedtimeBoard(player).Begin();
        float shown = player.Object("Helptext").Transform.LocalScale.X;
        Assert.True(shown > 0f);
        // At 3.9 s the bubble must still have its full size; 0.7 s later, at 4.6 s, it must have
        // shrunk away. The four-second mark lies between the two checks.
        player.Seconds(3.9f);
        Assert.Equal(shown, player.Object("Helptext").Transform.LocalScale.X);
        player.Seconds(0.7f);
        Assert.Equal(0f, player.Object("Helptext").Transform.LocalScale.X, 3);
    }

    [Fact]
    public void TheHelpBubbleHidesNothingOfTheGame_AndEveryScreenDrawsOverIt()
    {
        using var player = new ScenePlayer(seed: 3);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        // Measured once the puzzle is ready, so that the tiles have places to compare with.
        var bubble = Bounds(player.Object("Helptext"));
        string[] game = ["minigame/TimerIcon", "minigame/ScoreBox", "minigame/LevelBadge", "minigame/ButtonHint", "minigame/ImageHint",
            "minigame/TextHint", "minigame/PauseButton", "minigame/SoundSwitch", "HomeButton", .. board.Tiles];
        // IntersectsWith is false for rectangles that merely touch, so a bubble edge to edge with
        // a button passes.
        Assert.All(game, path => Assert.False(bubble.IntersectsWith(Bounds(player.Object(path))), $"the help bubble covers {path}"));

        var drawOrder = player.World.AllObjects(includeInactive: true).ToList();
        // As in the object list generally, a higher index is drawn later and so on top.
        int under = drawOrder.IndexOf(player.Object("Helptext"));
        Assert.All(["minigame/StartScreen", "minigame/PauseScreen", "minigame/GameOverScreen", "minigame/VictoryScreen"],
            screen => Assert.True(drawOrder.IndexOf(player.Object(screen)) > under, $"{screen} draws under the help bubble"));
    }

    // What a picture or a text covers on screen, in design pixels (y down, as RectangleF wants it).
    private static System.Drawing.RectangleF Bounds(GameObject obj)
    {
        // An object with no image, or whose drawn size is zero, is measured by its text instead,
        // roughly three font sizes wide and one high: size 40 gives 120 by 40. It must then have a
        // Text.
        var size = obj.GetComponentOrNull<Image>()?.DrawnSize is { } drawn && drawn != System.Numerics.Vector2.Zero
            ? drawn : new System.Numerics.Vector2(obj.GetComponent<Text>().fontSize * 3, obj.GetComponent<Text>().fontSize);
        var scale = obj.Transform.LossyScale;
        var at = obj.Transform.Position;
        // A mirrored object has a negative scale, which would otherwise give a negative width or
        // height.
        float w = size.X * MathF.Abs(scale.X), h = size.Y * MathF.Abs(scale.Y);
        // The position is the centre and y points up in the scene, so the top edge is the negated
        // y less half the height: y 100 and height 40 give -120.
        return new System.Drawing.RectangleF(at.X - w / 2, -at.Y - h / 2, w, h);
    }

    [Fact]
    public void APauseMidSwapThenPlayGoesOnAndHomeLeadsToTheLevels()
    {
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        string first = board.Tiles[0];
        // The object itself is held, so that its movement can be followed whatever happens to the
        // list of tiles during the swap.
        var moving = player.Object(first);
        player.Tap(board.Tiles[0]);
        player.Tap(board.Tiles[1]);
        player.Tap("minigame/PauseButton");
        Assert.True(Shown(player, "minigame/PauseScreen"));
        var frozen = moving.Transform.Position;
        player.Seconds(1f);
        // Exact equality is meant: over a full second of pause the swapping tile must not move at
        // all.
        Assert.Equal(frozen, moving.Transform.Position);

        player.Tap("minigame/PauseScreen/Resume");
        // The interrupted swap has to finish first, because Solve works from the order the tiles
        // are then in.
        player.WaitUntil(() => !board.Game.isSwapping, 1f, "the swap to end after the pause");
        board.Solve();
        Assert.Equal(100f, board.Game.score);

        player.Tap("minigame/PauseButton");
        player.Tap("minigame/PauseScreen/Home");
        player.WaitForScene("MainMenu");
        Assert.True(GameManager.Instance.selection);
    }
}

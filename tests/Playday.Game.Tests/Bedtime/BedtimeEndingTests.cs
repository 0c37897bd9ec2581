/*
 * Plays the bedtime word game up to its end and checks that late input or a late solve cannot
 * disturb that end. BedtimeBoard opens the scene and does the picking, while ScenePlayer moves the
 * clock, taps objects by path and records sound events. One test taps the board after time has run
 * out, one lets time run out during a cheer, and one solves all six words. The seeds are fixed,
 * and the checks depend on how many seconds pass between steps, so changing a wait can move a tap
 * out of the moment under test.
 */
using Jumblix;
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>However quickly the child taps, the word game ends once, and the room takes over from it.</summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeEndingTests
{
    private static bool Shown(ScenePlayer player, string path) => player.Object(path).ActiveInHierarchy;

    /// <summary>
    /// Counts the events so far, so a caller compares the number before and after an action to
    /// learn whether it made a sound.
    /// </summary>
    private static int EffectSounds(ScenePlayer player) => player.EventValues("sound").Count(v => v == "Sound");

    [Theory]
    [InlineData("minigame/PauseButton")]
    [InlineData("minigame/ButtonHint")]
    [InlineData("minigame/SoundSwitch")]
    [InlineData("tile")]
    public void ABoardButtonTappedWhileTheBoardShrinksAwayDoesNothing_AndTheRoomGoesToSleep(string button)
    {
        using var player = new ScenePlayer(seed: 4);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        // Nothing is solved here, so the game ends by its clock; 100 seconds is only the limit on
        // the wait.
        player.WaitUntil(() => Shown(player, "LampArrow"), 100f, "the time to run out and the lamp to light up");
        // This puts the tap inside the shrinking: the board is still there now and must be gone
        // 0.4 seconds later.
        player.Seconds(0.2f);
        var music = player.Object("WordGameMusic").GetComponent<AudioSource>();
        float volume = music.volume;
        int sounds = EffectSounds(player);

        // The "tile" row is no path; the first tile's path is looked up at the moment of the tap.
        player.Tap(button == "tile" ? board.Tiles[0] : button);
        Assert.Equal(sounds, EffectSounds(player));
        // An unchanged time scale and music volume, with the pause and hint screens hidden and no
        // letter picked, show that no button took effect.
        Assert.Equal(1f, player.World.Clock.TimeScale);
        Assert.Equal(volume, music.volume);
        Assert.All(["minigame/PauseScreen", "minigame/TextHint", "minigame/ImageHint"], path => Assert.False(Shown(player, path)));
        Assert.Null(board.Game.letterCurrent);

        player.Seconds(0.4f);
        Assert.False(Shown(player, "minigame"));
        player.Tap("lamp");
        player.Seconds(0.9f);
        Assert.True(Shown(player, "dark"));
        Assert.All(["endbtns/Home", "endbtns/Replay"], b => Assert.Equal(1f, player.Object(b).Transform.LocalScale.X, 2));
    }

    // The last swap lands so that the time runs out during the solved word's cheer: after the first
    // word of the level a new puzzle would follow, after the second a level-up.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTimeRunningOutDuringACheerEndsTheGameThere(int wordOfTheLevel)
    {
        using var player = new ScenePlayer(seed: 4);
        var board = new BedtimeBoard(player).Begin();
        // For the second word of the level, this loop first solves one whole puzzle; for the first
        // word it does not run.
        for (int word = 1; word < wordOfTheLevel; word++)
        {
            board.WaitForPuzzle();
            board.Solve();
            board.WaitForNextTiles();
        }
        board.WaitForPuzzle();
        var swaps = board.SwapsToSolve();
        // Holding back the last swap leaves the word one move from solved, so the moment of
        // solving can be chosen.
        foreach (var (first, second) in swaps.SkipLast(1)) board.Swap(first, second);
        player.WaitUntil(() => board.Game.timeLeft < 0.9f, 100f, "the time to nearly run out");
        board.Swap(swaps[^1].First, swaps[^1].Second);
        // The objects are kept, not their paths, because paths are grid positions that a following
        // word's tiles could take over.
        var solved = board.Tiles.Select(player.Object).ToList();
        Assert.Equal(100f * wordOfTheLevel, board.Game.score);
        Assert.False(board.Game.isGameOver);

        player.WaitUntil(() => Shown(player, "minigame/GameOverScreen"), 2f, "the game-over screen");
        player.Seconds(1f);
        // Still being on level 1 with no time bonus shows that no level-up slipped in, and the
        // unchanged tiles below show that no new puzzle did.
        Assert.Equal("Level 1", player.Object("minigame/LevelBadge/LevelText").GetComponent<Text>().text);
        Assert.False(Shown(player, "minigame/TimeBonusText"));
        Assert.Equal(100f * wordOfTheLevel, board.Game.score);
        Assert.Equal(solved, board.Tiles.Select(player.Object));
        Assert.True(board.Game.timeLeft <= 0f);
    }

    [Fact]
    public void TheLastWordGoesStraightToTheVictory()
    {
        using var player = new ScenePlayer(seed: 3);
        var board = new BedtimeBoard(player).Begin();
        // Only five puzzles are solved here. The sixth stays outside the loop because no tiles
        // follow it, and WaitForNextTiles would run into its time limit.
        for (int puzzle = 1; puzzle < 6; puzzle++)
        {
            board.WaitForPuzzle();
            board.Solve();
            board.WaitForNextTiles();
        }
        board.WaitForPuzzle();
        float timeLeft = board.Game.timeLeft;
        board.Solve();
        float solvedAt = player.World.Clock.Time;

        player.WaitUntil(() => Shown(player, "minigame/VictoryScreen"), 6f, "the victory screen");
        // The precision of 1 compares both values rounded to one decimal place.
        Assert.Equal(4.9f, player.World.Clock.Time - solvedAt, 1);
        Assert.Equal("Level 3", player.Object("minigame/LevelBadge/LevelText").GetComponent<Text>().text);
        Assert.Equal("+60", player.Object("minigame/TimeBonusText").GetComponent<Text>().text);
        Assert.True(board.Game.timeLeft <= timeLeft);
        // The total is 1200: 100 for each of the six words, as in the test above, and 600 on top.
        Assert.Equal(600f + 100f * 6, board.Game.score);
    }
}

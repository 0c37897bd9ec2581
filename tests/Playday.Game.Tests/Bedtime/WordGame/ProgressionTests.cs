/*
 * Plays word lists through to see which entry comes next and when the game counts as won.
 * PlayToTheEnd solves each puzzle by tapping and records its level and word, so the order can be
 * compared with the list. The stage leaves the list unshuffled, which makes that order
 * predictable; the seed still decides how the tiles are mixed.
 */
using Jumblix;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>
/// Which puzzle comes next: sizes rise level by level, a level skips sizes it has no word for, and the
/// game is won with the last word (a level with nothing to play is never started).
/// </summary>
[Collection(GameStatics.Name)]
public sealed class ProgressionTests
{
    [Fact]
    public void LevelsPlayTheirOwnSizeUntilALevelHasNone()
    {
        using var stage = new WordStage(["CAT", "DOG", "SUN", "BED", "CUP", "BALL", "DUCK", "FISH", "MOON", "STAR"]);
        var played = stage.PlayToTheEnd();
        Assert.Equal(Enumerable.Repeat(1, 5).Concat(Enumerable.Repeat(2, 5)), played.Select(p => p.Level));
        Assert.Equal(["CAT", "DOG", "SUN", "BED", "CUP", "BALL", "DUCK", "FISH", "MOON", "STAR"], played.Select(p => p.Word));
        stage.Seconds(1f);
        Assert.True(stage.Game.isGameOver);
        Assert.Equal((2, 4), (stage.Game.currentLevel, stage.Game.lettersCount));
    }

    [Fact]
    public void ALevelThatRunsOutGoesOnAtTheNextSizeThatHasWords()
    {
        // There is no four-letter word, so after CAT and DOG the size jumps from 3 to 5 while the
        // level stays 1. The last word then ends the game before a level 2 begins.
        using var stage = new WordStage(["CAT", "DOG", "HORSE", "APPLE", "TRAIN"]);
        var played = stage.PlayToTheEnd();
        Assert.Equal([(1, "CAT"), (1, "DOG"), (1, "HORSE"), (1, "APPLE"), (1, "TRAIN")], played);
        stage.Seconds(1f);
        Assert.True(stage.Game.isGameOver);
        Assert.Equal((1, 5), (stage.Game.currentLevel, stage.Game.lettersCount));
    }

    [Fact]
    public void AnEmptyListNeverStartsAndNeverEnds()
    {
        // No entries at all means neither a start nor a win, whereas the next test's list, with
        // entries that are all blank, counts as won.
        using var stage = new WordStage([]);
        stage.Seconds(3f);
        Assert.Empty(stage.Tiles);
        Assert.False(stage.Game.timeRunning);
        Assert.False(stage.Game.isGameOver);
    }

    [Fact]
    public void AListOfPlayedOutEntriesIsWonAtOnce()
    {
        using var stage = new WordStage(["", ""]);
        stage.Seconds(1.5f);
        Assert.Empty(stage.Tiles);
        Assert.True(stage.Game.isGameOver);
    }

    [Theory]
    [InlineData("AB")]
    [InlineData("CAT")]
    [InlineData("EGG")]
    public void APuzzleNeverStartsSpelledOut(string word)
    {
        // AB has just two orders, so a plain shuffle would spell it out for about half the seeds;
        // 24 seeds make that show. EGG adds a repeated letter, where exchanging the two Gs changes
        // nothing to read.
        for (int seed = 1; seed <= 24; seed++)
        {
            using var stage = new WordStage([word], seed: seed);
            stage.WaitForPuzzle();
            Assert.NotEqual(word, stage.Reading);
        }
    }

    [Fact]
    public void AWordOfOneRepeatedLetterIsSolvedByTheFirstSwap()
    {
        // No order of AAA reads differently, so the puzzle has to start solved. It scores only
        // once a swap has been made.
        using var stage = new WordStage(["AAA"]);
        stage.WaitForPuzzle();
        Assert.Equal("AAA", stage.Reading);
        Assert.Equal(0f, stage.Game.score);
        stage.Swap(0, 2);
        Assert.Equal(100f, stage.Game.score);
    }

    [Fact]
    public void WordsOfASentenceAreTheTilesAndSizeTheCells()
    {
        using var stage = new WordStage(["the big dog"], settings: """, "mixWholeSentences": true""");
        stage.WaitForPuzzle();
        Assert.Equal(3, stage.Tiles.Count);
        Assert.Equal("thebigdog", stage.Game.currentWord);
        Assert.Equal(new System.Numerics.Vector2(150, 100), stage.Grid.GameObject.GetComponent<Playday.Engine.GridLayout>().cellSize);
        // The words must be passed in, because Solve otherwise splits "thebigdog" into nine
        // letters for three tiles.
        stage.Solve("the", "big", "dog");
        stage.Seconds(1.5f);
        Assert.True(stage.Game.isGameOver);
    }
}

/*
 * Pins how numbers turn into the texts on screen, calling the WordGameTexts functions directly
 * without a scene.
 */
using Jumblix;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>The word game's texts as the child sees them.</summary>
public sealed class WordGameTextsTests
{
    /// <summary>
    /// Halves go to the even number, so 2.5 shows 2 but 3.5 shows 4. A countdown that ends just
    /// below zero must not read "-0".
    /// </summary>
    [Theory]
    [InlineData(90f, "90")]
    [InlineData(10.4f, "10")]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(0.4f, "0")]
    [InlineData(-0.016f, "0")]
    public void TimerShowsWholeSecondsAndNeverMinusZero(float timeLeft, string shown) =>
        Assert.Equal(shown, WordGameTexts.Timer(timeLeft));

    [Theory]
    [InlineData(0f, "0")]
    [InlineData(99.2f, "100")]
    [InlineData(150f, "150")]
    public void ScoreClimbsInWholePointsRoundedUp(float shown, string text) => Assert.Equal(text, WordGameTexts.Score(shown));

    [Theory]
    [InlineData(5f, "+5")]
    [InlineData(10f, "+10")]
    [InlineData(2.5f, "+2.5")]
    public void TimeBonusIsAPlusAndTheSeconds(float bonus, string text) => Assert.Equal(text, WordGameTexts.TimeBonus(bonus));

    /// <summary>
    /// LevelName puts in the space itself, while EndScore expects it at the end of the label.
    /// </summary>
    [Fact]
    public void LevelAndEndScoreTexts()
    {
        Assert.Equal("Level 3", WordGameTexts.LevelName("Level", 3));
        Assert.Equal("SCORE 350", WordGameTexts.EndScore("SCORE ", 350f));
        Assert.Equal("PUNTOS 12.5", WordGameTexts.EndScore("PUNTOS ", 12.5f));
    }
}

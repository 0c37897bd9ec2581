/*
 * Checks what a solve is worth, how the score display catches up, and what a level-up adds to the
 * clock. With wordsPerLevel at 1, each solve ends a level, so three words are enough to visit
 * three levels. Score and time are read just before and after the event, so each check is on the
 * difference and not on a running total.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>Points per solve, the hint's price, the climbing score display, and the time bonus of a level-up.</summary>
[Collection(GameStatics.Name)]
public sealed class ScoringTests
{
    private const string HintObjects = """
        , { "name": "ButtonHint", "pos": [600, 300], "sprite": "ui/hint", "button": { "onClick": [] } },
          { "name": "TextHint", "pos": [0, 200], "text": "" },
          { "name": "ScoreText", "pos": [400, 400], "text": "" }
        """;

    private const string OneWordLevels = """, "wordsPerLevel": 1""";

    [Fact]
    public void SolvesEarnTheLevelsPointsAndAHintHalvesOnlyThatSolve()
    {
        // The levels are worth 100, 200 and 300 points. The hint is taken only in the second,
        // which gives 200 / 2 = 100, and the third pays in full again.
        using var stage = new WordStage(["CAT|CAT", "BALL|BALL", "HORSE|HORSE"], OneWordLevels, HintObjects);
        var gained = new List<float>();
        for (int puzzle = 0; puzzle < 3; puzzle++)
        {
            stage.WaitForPuzzle();
            Assert.True(stage.World.Find("ButtonHint").ActiveSelf);
            float before = stage.Game.score;
            if (puzzle == 1)
            {
                stage.TapObject("ButtonHint");
                Assert.True(stage.World.Find("TextHint").ActiveSelf);
                Assert.Null(stage.World.FindOrNull("ButtonHint"));
            }
            stage.Solve();
            gained.Add(stage.Game.score - before);
        }
        Assert.Equal([100f, 100f, 300f], gained);
        Assert.Equal(1f, stage.Game.hintBonusLossCount);
    }

    [Fact]
    public void TheScoreShownClimbsInWholePointsToTheScore()
    {
        using var stage = new WordStage(["CAT", "DOG"], extraObjects: HintObjects);
        stage.WaitForPuzzle();
        stage.Solve();
        var shown = new List<int>();
        var text = stage.World.Find("ScoreText").GetComponent<Text>();
        stage.WaitUntil(() =>
        {
            // Runs once per frame, so it records every value on display. Parsing as an int also
            // fails the test if a fraction or an empty text is shown.
            shown.Add(int.Parse(text.text, System.Globalization.CultureInfo.InvariantCulture));
            return text.text == "100";
        }, 2f, "the score display to reach 100");
        Assert.True(shown.Distinct().Count() > 3, $"the display jumped: {string.Join(",", shown)}");
        // Equal to its own sorted copy means the display never went down.
        Assert.Equal(shown.Order(), shown);
    }

    [Fact]
    public void EachLevelUpAddsItsLevelsTimeBonusAndShowsIt()
    {
        using var stage = new WordStage(["CAT", "BALL", "HORSE"], OneWordLevels + """, "time": 4""",
            """
            , { "name": "TimerIcon", "children": [
                  { "name": "Bar", "sprite": { "sprite": "wordgame/timer_fill", "type": "Filled" } },
                  { "name": "Text", "text": "" } ] },
              { "name": "TimeBonusText", "text": "" }
            """);
        var bonusText = stage.World.Find("TimeBonusText").GetComponent<Text>();
        var bar = stage.World.Find("TimerIcon/Bar").GetComponent<Image>();
        // Three words give two level-ups, to level 2 and to level 3, hence two bonuses.
        foreach (var (bonus, text) in new[] { (5f, "+5"), (10f, "+10") })
        {
            stage.WaitForPuzzle();
            stage.Solve();
            float before = stage.Game.timeLeft;
            stage.WaitUntil(() =>
            {
                // The countdown can only lower timeLeft, so a rise marks the bonus. Until then,
                // before follows the latest value.
                bool jumped = stage.Game.timeLeft > before;
                if (!jumped) before = stage.Game.timeLeft;
                return jumped;
            }, 2f, "the time bonus");
            // The frame that adds the bonus may also count down by 1/60 s, about 0.017, which the
            // 0.02 allows for.
            Assert.InRange(stage.Game.timeLeft - before, bonus - 0.02f, bonus);
            Assert.Equal(text, bonusText.text);
            Assert.True(bonusText.GameObject.ActiveSelf);
            Assert.True(stage.Game.timeLeft > stage.Game.time);
            // The time left now exceeds the starting 4 s, so the bar must stop at 1 instead of
            // overfilling.
            stage.Frames(1);
            Assert.Equal(1f, bar.fillAmount);
        }
    }
}

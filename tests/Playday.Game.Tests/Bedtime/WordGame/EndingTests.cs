/*
 * Runs the word game on a small stage, without the bedtime room, to its game-over and victory
 * endings. Each test builds a WordStage from a word list and JSON fragments, chooses a level,
 * solves words and waits for a screen to turn up. The chosen level decides the kind of ending:
 * with 1 the score is shown and an ad requested, with 5 the screen goes away again and the game
 * looks for a bedtime controller. MissRecorder collects the report that none was found, so the
 * tests can count it.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>The two endings: what each shows, who keeps the best score, and the bedtime hand-over.</summary>
[Collection(GameStatics.Name)]
public sealed class EndingTests
{
    /// <summary>
    /// The fragment opens with a comma because it continues a list of JSON fields already begun;
    /// tests append further fields, such as the time, in the same way.
    /// </summary>
    private const string Screens = """
        , "gameOverCanvas": "@GameOverScreen", "victoryCanvas": "@VictoryScreen",
          "scoreText1": "@GameOverScreen/Score", "scoreText2": "@VictoryScreen/Score"
        """;

    // The stage has no bedtime room: the hand-over finds no controller, and says so.
    private const string NoBedtimeController =
        "scenes/WordStage.scene.json (scene WordStage): JBXGameController.Falsepopup on GameController: missing: bedtime controller";

    /// <summary>
    /// This also continues a JSON list, here the stage's objects, and supplies those that the "@"
    /// references in Screens name.
    /// </summary>
    private const string Objects = """
        , { "name": "Ads", "components": [ { "type": "AdsManager" } ] },
          { "name": "GameOverScreen", "children": [ { "name": "Score", "text": "" } ] },
          { "name": "VictoryScreen", "children": [ { "name": "Score", "text": "" } ] },
          { "name": "TimerIcon", "children": [ { "name": "Text", "text": "" } ] }
        """;

    private static string ScoreOn(WordStage stage, string screen) => stage.Object(screen + "/Score").GetComponent<Text>().text;

    /// <summary>
    /// With nothing stored, the 100 points of one word become the best; a stored 500 is higher and
    /// must stay.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(500f, 500f)]
    public void GameOverShowsTheScoreAndKeepsTheBestUnderTheScenesName(float storedBefore, float storedAfter)
    {
        // Two words and a time of 4 let the test solve one and leave the other, so the clock ends
        // the game before the list does.
        using var stage = new WordStage(["CAT", "DOG"], Screens + """, "time": 4""", Objects);
        stage.ChoseLevel(1);
        if (storedBefore > 0) stage.World.Prefs.SetFloat("WordStageHighScore", storedBefore);
        stage.WaitForPuzzle();
        stage.Solve();
        stage.WaitUntil(() => stage.World.FindOrNull("GameOverScreen") is not null, 6f, "the game-over screen");
        Assert.Equal("0", stage.World.Find("TimerIcon/Text").GetComponent<Text>().text);
        Assert.Equal(["SCORE 100", "SCORE 100"], new[] { ScoreOn(stage, "GameOverScreen"), ScoreOn(stage, "VictoryScreen") });
        Assert.Equal(1, stage.Count("ad", "Interstial_Show"));
        Assert.Equal(storedAfter, stage.World.Prefs.GetFloat("WordStageHighScore"));
    }

    [Fact]
    public void VictoryShowsTheScoreButKeepsNoBest()
    {
        // Solving the only word uses up the list well before the 30 seconds do, which leads to
        // victory.
        using var stage = new WordStage(["CAT"], Screens + """, "time": 30""", Objects);
        stage.ChoseLevel(1);
        stage.WaitForPuzzle();
        stage.Solve();
        stage.WaitUntil(() => stage.World.FindOrNull("VictoryScreen") is not null, 3f, "the victory screen");
        Assert.Equal("SCORE 100", ScoreOn(stage, "VictoryScreen"));
        Assert.Equal(1, stage.Count("ad", "Interstial_Show"));
        // Asks for the key itself, since a missing value and a stored zero could look alike when
        // read.
        Assert.False(stage.World.Prefs.HasKey("WordStageHighScore"));
    }

    [Fact]
    public void AtBedtimeTheEndScreenIsOnlyAMomentAndAsksForNoAd()
    {
        var misses = new MissRecorder();
        using var stage = new WordStage(["CAT"], Screens, Objects, errors: misses);
        stage.ChoseLevel(5);
        stage.WaitForPuzzle();
        stage.Solve();
        stage.WaitUntil(() => stage.World.FindOrNull("VictoryScreen") is not null, 3f, "the victory screen");
        Assert.Equal("", ScoreOn(stage, "VictoryScreen"));
        Assert.Equal(1, stage.Count("particles", "finalpar1"));
        // The two waits bracket the screen's stay: it is still there after 1.9 seconds and gone by
        // 2.1.
        stage.Seconds(1.9f);
        Assert.NotNull(stage.World.FindOrNull("VictoryScreen"));
        stage.Seconds(0.2f);
        Assert.Null(stage.World.FindOrNull("VictoryScreen"));
        Assert.Null(stage.World.FindOrNull("GameOverScreen"));
        Assert.Equal(0, stage.Count("ad", "Interstial_Show"));
        // Single fails on none as well as on several, so the hand-over must have been tried
        // exactly once.
        Assert.Equal(NoBedtimeController, Assert.Single(misses.Misses));
    }

    [Fact]
    public void AListRunningOutMidLevelEndsTheGameOnce()
    {
        var misses = new MissRecorder();
        using var stage = new WordStage(["CAT", "DOG"], Screens, Objects, errors: misses);
        stage.ChoseLevel(5);
        Assert.Equal(2, stage.PlayToTheEnd().Count);
        // The extra seconds give a second ending time to show itself; the particle count and the
        // single miss would then both be wrong.
        stage.Seconds(3f);
        Assert.Equal(1, stage.Count("particles", "finalpar1"));
        Assert.True(stage.Game.isGameOver);
        Assert.Equal(NoBedtimeController, Assert.Single(misses.Misses));
    }
}

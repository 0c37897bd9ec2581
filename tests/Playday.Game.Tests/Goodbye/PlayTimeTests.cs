/*
 * Checks when the play-time limit takes the player to the goodbye: at once from the menu, after
 * the settings page closes, and with a delay from a play scene. StartAt sets the limit in minutes
 * and the time already played in seconds, so no test has to sit through a whole session. Each test
 * then checks that the scene still stands shortly before the change and waits for the goodbye
 * after it.
 */
using Playday.Engine;
using Playday.Game.Tests.Feeding;

namespace Playday.Game.Tests;

/// <summary>The grown-ups' play-time limit on the game's clock: where and when the game gives way to the goodbye.</summary>
[Collection(GameStatics.Name)]
public sealed class PlayTimeTests : IDisposable
{
    private const int Limit = 10;
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheMenuGivesWayAtOnceWhenTheLimitIsReached()
    {
        // Starts at 595 of 600 s, so the menu must still stand 4.5 s later and give way soon
        // after.
        StartAt(SceneNames.MainMenu, playedBefore: Limit * 60f - 5f);
        player.Seconds(4.5f);
        Assert.Equal(SceneNames.MainMenu, player.Scene);

        player.WaitForScene(SceneNames.Goodbye, 3f);
    }

    [Fact]
    public void AGrownUpLoweringTheLimitOnTheSettingsPageSeesTheGoodbyeOnlyOnceTheyCloseIt()
    {
        // 12 minutes played under a limit of 15. One tap down must bring the limit to 12 or lower,
        // yet nothing may happen until the page closes.
        StartAt(SceneNames.MainMenu, playedBefore: 12 * 60f, limit: 15);
        player.Seconds(2.5f);
        player.Press(player.PositionOf("MainPage/Settings"));
        player.Hold(2.2f);
        player.Release();
        player.Tap("SettingsPage/Page/PlayTimeDown");
        player.Seconds(2f);
        Assert.Equal(SceneNames.MainMenu, player.Scene);

        player.Tap("SettingsPage/Page/Close");
        player.WaitForScene(SceneNames.Goodbye, 3f);
    }

    [Fact]
    public void WithoutALimitTheClockRunsOnAndNothingGivesWay()
    {
        // Zero stands for no limit, so even 10,000 s played changes nothing.
        player.World.Prefs.SetFloat(ParentSettings.PlayMinutes, 0f);
        player.Start(SceneNames.MainMenu);
        GameManager.Instance.playedSeconds = 10_000f;
        player.Seconds(3f);
        Assert.Equal(SceneNames.MainMenu, player.Scene);
    }

    [Fact]
    public void APlaySceneIsLeftAtMostTwoMinutesAfterTheLimit()
    {
        StartAt(FeedingVisit.SceneName, playedBefore: Limit * 60f);
        // Still playing after 115 s, and gone within 8 s more.
        player.Seconds(115f);
        Assert.Equal(FeedingVisit.SceneName, player.Scene);

        player.WaitForScene(SceneNames.Goodbye, 8f);
    }

    [Fact]
    public void APlaySceneIsLeftAtTheEndOfItsCelebration()
    {
        StartAt(FeedingVisit.SceneName, playedBefore: Limit * 60f);
        var visit = new FeedingVisit(player);
        // No food on the menu has this name, so all nine are fed.
        visit.FeedUpTo("");
        player.WaitUntil(() => player.Object("endbtns/Home").Transform.LocalScale.X > 0f, 10f, "the celebration");
        float celebration = player.World.Clock.RealTime;
        player.Seconds(3.5f);
        Assert.Equal(FeedingVisit.SceneName, player.Scene);

        player.WaitForScene(SceneNames.Goodbye, 4f);
        Assert.InRange(player.World.Clock.RealTime - celebration, 4f, 5.5f);
    }

    /// <summary>
    /// The played time is set after Start and before the wait for the scene.
    /// </summary>
    private void StartAt(string scene, float playedBefore, int limit = Limit)
    {
        player.World.Prefs.SetFloat(ParentSettings.PlayMinutes, limit);
        player.Start(scene);
        GameManager.Instance.playedSeconds = playedBefore;
        player.WaitForScene(scene);
    }
}

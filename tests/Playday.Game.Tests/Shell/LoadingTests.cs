/*
 * Checks the loading screen's bar, its dots and where it leads. Two things decide the outcome: how
 * full the bar is, and whether a level was chosen in the menu beforehand. Tests that start the
 * screen directly have no level chosen, while the one that needs a level goes through the menu
 * first.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class LoadingTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    private Image Bar => player.Object("Bar/Fill").GetComponent<Image>();

    [Fact]
    public void AnEmptyBarFillsIn99StepsAndAsksForAnInterstitialOnOpening()
    {
        player.Start(SceneNames.Loading);
        int steps = 0;
        // The 400-frame cap ends the loop even if the bar never fills.
        for (int i = 0; i < 400 && Bar.fillAmount < 0.98f; i++)
        {
            float before = Bar.fillAmount;
            player.Frames(1);
            // Frames that leave the bar unchanged are not counted; 99 steps to about 0.99 make
            // each roughly 0.01.
            if (Bar.fillAmount != before) steps++;
        }
        Assert.Equal(99, steps);
        Assert.InRange(Bar.fillAmount, 0.985f, 0.995f);
        Assert.Single(player.EventValues("ad"), a => a == "Interstial_Show");
    }

    [Fact]
    public void ABarThatStartsFullLoadsTheLevelAtOnce()
    {
        player.Start("Level4");
        player.WaitForScene("Level4");
        player.Tap("Home");
        player.WaitForScene(SceneNames.MainMenu);
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y == 0f, 4f, "the cards in place");
        player.Tap("SelectionPage/Scroll View/Level3/Normal");
        player.WaitUntil(() => player.Scene == SceneNames.Loading, 2f, "the loading screen");
        // Filling the bar by hand skips the wait, so the level must follow within three frames.
        Bar.fillAmount = 0.98f;

        player.Frames(3);
        Assert.Equal("Level3", player.Scene);
    }

    [Fact]
    public void StartedDirectlyWithNoLevelChosenItGoesOnToTheLevelSelection()
    {
        player.Start(SceneNames.Loading);
        player.WaitForScene(SceneNames.MainMenu, maxSeconds: 6f);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }

    [Fact]
    public void OneDotIsLitAtATimeInTurnEveryHalfSecond()
    {
        player.Start(SceneNames.Loading);
        var lit = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            player.Frames(1);
            // Single throws unless exactly one dot is lit.
            lit.Add(Enumerable.Range(1, 3).Single(d => player.Object($"Dots/Dot{d}").ActiveSelf));
            // With the frame above, each round lasts exactly half a second, so every sample falls
            // one frame into its interval.
            player.Seconds(0.5f - ScenePlayer.FrameTime);
        }
        Assert.Equal([1, 2, 3, 1], lit);
    }
}

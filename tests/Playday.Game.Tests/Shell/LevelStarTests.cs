/*
 * Checks the way from a finished level to its star in two directions. One test plays the first
 * house through and looks for the star on the menu and in the preferences file; the other writes a
 * preference first and expects the menu to show it. In both, the other four cards must stay
 * without a star.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>A level played to its celebration earns its card a star, kept in the preferences for the next visit.</summary>
[Collection(GameStatics.Name)]
public sealed class LevelStarTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheFinishedHouseGetsItsStarOnTheWayHomeAndInTheStoredPreferences()
    {
        var visit = new HouseVisit(player, 0).Open();
        // With the key absent at the start, the value found at the end can only come from this
        // playthrough.
        Assert.False(player.World.Prefs.HasKey(LevelProgress.KeyOf(1)));
        visit.ChooseHouse();
        visit.Build();
        visit.Dress(1, 2, 3);
        player.WaitUntil(() => player.EventValues("ad").Contains("Interstial_Show"), 5f, "the celebration");
        player.Seconds(1f);

        player.Tap("endbtns/Home");
        player.WaitForScene(SceneNames.MainMenu);
        player.Frames(2);
        for (int level = 1; level <= 5; level++)
            Assert.Equal(level == 1, player.Object($"SelectionPage/Scroll View/Level{level}/Star").ActiveSelf);

        // A second Preferences object on the same file shows that the star was stored on disk and
        // not just held in memory.
        var stored = new Preferences(player.World.Prefs.FilePath, _ => { });
        Assert.Equal(1f, stored.GetFloat(LevelProgress.KeyOf(1)));
    }

    [Fact]
    public void StarsFromAnEarlierVisitShowAtOnceAndTheMenuItselfFinishesNothing()
    {
        player.World.Prefs.SetFloat(LevelProgress.KeyOf(3), 1f);
        player.Start(SceneNames.MainMenu);
        player.WaitUntil(() => player.Object("MainPage/Play").Transform.LocalScale.X == 1f, 5f, "the play button");
        player.Tap("MainPage/Play");
        player.WaitUntil(() => player.Object("SelectionPage").ActiveInHierarchy, 5f, "the level cards");
        player.Frames(2);

        for (int level = 1; level <= 5; level++)
            Assert.Equal(level == 3, player.Object($"SelectionPage/Scroll View/Level{level}/Star").ActiveSelf);
        Assert.False(player.World.Prefs.HasKey(LevelProgress.KeyOf(1)));
    }
}

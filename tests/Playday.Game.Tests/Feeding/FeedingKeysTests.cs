/*
 * Carries foods to friends by keys and expects the results a finger would get. The visit is
 * brought to the food under test first, and only then does the player switch to keys. A refused
 * food must return to its place, still served and selected, so that it can be offered again at
 * once.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Feeding;

/// <summary>A food carried by keys to a friend meets the same friends as a dragged one: the wrong one lets it go back, its own eats it.</summary>
[Collection(GameStatics.Name)]
public sealed class FeedingKeysTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly FeedingVisit visit;

    public FeedingKeysTests() => visit = new FeedingVisit(player).Open();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Pairs each food with a friend who is not its own; the right one is looked up in the menu.
    /// </summary>
    [Theory]
    [InlineData("cake1", "char2")]
    [InlineData("newcake3", "char1")]
    [InlineData("juice2", "char3")]
    public void AFoodDroppedByKeysOnTheWrongFriendComesBackAsFromAFingerAndItsOwnFriendEatsIt(string food, string wrong)
    {
        visit.FeedUpTo(food);
        visit.WaitUntilServed(food);
        var rest = player.PositionOf(food);
        player.Hand = Hand.Keys;
        // Counting starts after the food is served, so only the sounds of the failed drop are
        // compared.
        int cues = player.Events.Count;

        visit.Drag(food, wrong);
        player.Frames(2);

        Assert.Equal(rest, player.PositionOf(food));
        Assert.True(visit.IsServed(food));
        Assert.Equal([("sound", food)], player.SceneEventsSince(cues).Select(e => (e.Kind, e.Value)));
        Assert.Same(player.Object(food), player.World.UI.EventSystem.SelectedGameObject);

        visit.Drag(food, FeedingVisit.Menu.Single(m => m.Food == food).Friend);
        player.Frames(2);
        Assert.False(visit.IsServed(food));
        // Eaten means no longer served and no longer at its resting place.
        Assert.NotEqual(rest, player.PositionOf(food));
    }

    [Fact]
    public void TheKeysOfferTheThreeFriendsAndTheFoodsOwnAmongThem()
    {
        visit.WaitUntilServed("cake1");
        player.Key(Key.Right);
        Assert.Same(player.Object("cake1"), player.World.UI.EventSystem.SelectedGameObject);
        player.Key(Key.Enter);
        var piece = player.Object("cake1").GetComponent<dg>();
        // The order of the places is part of the check, and the lift must move the selection onto
        // one of them.
        Assert.Equal(["char1", "char2", "char3"], piece.Places.Select(p => p.Name));
        Assert.Contains(player.World.UI.EventSystem.SelectedGameObject, piece.Places);
    }
}

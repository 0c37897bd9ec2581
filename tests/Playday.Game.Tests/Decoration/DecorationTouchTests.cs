/*
 * Touches things in the decoration room that advance nothing, checks the sound they answer with,
 * and then finishes the visit to show that its course was not disturbed.
 */
using System.Numerics;

namespace Playday.Game.Tests;

/// <summary>Touches that take no step of the room still answer, and none of them changes one.</summary>
[Collection(GameStatics.Name)]
public sealed class DecorationTouchTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly RoomVisit visit;

    public DecorationTouchTests() => visit = new RoomVisit(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheCardTheGirlAndAnItemLetGoAwayFromItsPlaceAnswerAFingerAndTheVisitGoesOn()
    {
        visit.Open();
        player.Tap("Popup");
        player.Tap("Girl");
        Assert.Equal(["Twinkle", "Girl"], player.EventValues("sound").TakeLast(2));

        visit.WaitUntilDraggable(1);
        // The card tap gave the one Twinkle burst; tapping the girl and waiting for the items must
        // not add another.
        Assert.Equal(1, player.EventValues("particles").Count(p => p == "Twinkle"));

        var start = player.PositionOf(RoomVisit.Item(1));
        player.Press(start);
        // Letting go 150 units to the right misses the item's outline, so it sounds its name and
        // returns.
        player.MoveTo(start + new Vector3(150f, 0f, 0f));
        player.Release();
        Assert.Equal("item1", player.EventValues("sound").Last());
        Assert.Equal(start, player.PositionOf(RoomVisit.Item(1)));

        visit.PlaceFirstNine();
        visit.Place(10);
        visit.Place(11);
        player.WaitUntil(() => player.Object("minigame").ActiveSelf, 2f, "the end panel");
    }
}

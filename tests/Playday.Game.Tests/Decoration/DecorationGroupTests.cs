/*
 * Plays the decoration room through RoomVisit and checks when items become takeable and where a
 * drop counts. Items arrive in groups of three (1 to 3, 4 to 6, 7 to 9, 10 to 12), and a group
 * follows once the one before is placed. Item 12 is the exception: it never gets an outline
 * filled, and the scene ends after the eleventh placement. Positions and colours are compared
 * exactly, so the waits must come before the checks.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>How the items come into the panel group by group, and which of them the child can take.</summary>
[Collection(GameStatics.Name)]
public sealed class DecorationGroupTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly RoomVisit visit;

    /// <summary>
    /// The visit needs the player, which a field initialiser could not read. The test framework
    /// builds a new instance per test case, so no case inherits another's room.
    /// </summary>
    public DecorationGroupTests() => visit = new RoomVisit(player);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1, 1.8f)]
    [InlineData(4, 1.8f)]
    [InlineData(7, 1.8f)]
    [InlineData(10, 1.3f)]
    public void NoItemOfAGroupCanBeTakenBeforeTheLastOfItHasLanded(int first, float arrival)
    {
        visit.Open();
        visit.WaitForPanel();
        float served = player.World.Clock.Time;
        for (int i = 1; i < first; i++) visit.Place(i);
        // The first group is timed from the panel standing still, later ones from the praise for
        // the last placement. For first = 4 that is the voice after item 3.
        if (first > 1) served = player.Events.Last(e => e.Kind == "sound" && e.Value.StartsWith("VoiceSound", StringComparison.Ordinal)).Time;
        player.WaitUntil(() => Landed(first), 2f, $"item{first} landed");

        // The item looks at rest but its group is still arriving, so this drag must have no
        // effect.
        player.Drag(RoomVisit.Item(first), RoomVisit.Hint(first), 0.3f);
        Assert.False(visit.IsPlaced(first));
        Assert.False(visit.IsDraggable(first));

        player.WaitUntil(() => visit.IsDraggable(first), 2f, $"item{first} draggable");
        Assert.InRange(player.World.Clock.Time - served, arrival - 0.05f, arrival + 0.05f);
        Assert.All(Group(first), i => Assert.True(visit.IsDraggable(i), $"item{i} draggable"));
        // Item 12 is left out because it does not come to rest in one of the rows, although it
        // does count as draggable.
        Assert.All(Group(first).Where(i => i < 12), i => Assert.True(Landed(i), $"item{i} at rest"));
        // One drag sound is due per group served: for first = 7 that is 1 + 6 / 3 = 3.
        Assert.Equal(1 + (first - 1) / 3, visit.Count("sound", Cues.DragSound));
    }

    [Theory]
    [InlineData(10, 11)]
    [InlineData(11, 10)]
    public void TheLastTwoPlacementsEndTheSceneWithEveryOutlineFilled_TheTwelfthChildOffersNothing(int placedFirst, int placedSecond)
    {
        visit.Open();
        visit.WaitForPanel();
        visit.PlaceFirstNine();
        visit.WaitUntilDraggable(placedFirst);
        // Item 12 passes the draggable check, so the failed drop that follows is down to the drop
        // rules and not to a missing handle.
        Assert.True(visit.IsDraggable(12));
        player.Drag(RoomVisit.Item(12), RoomVisit.Hint(12), 0.3f);
        Assert.False(visit.IsPlaced(12));

        visit.Place(placedFirst);
        visit.Place(placedSecond);
        player.WaitUntil(() => player.Object("minigame").ActiveSelf, 2f, "the end panel");
        Assert.All(Enumerable.Range(1, 11), i => Assert.True(visit.IsPlaced(i), $"outline {i} left empty"));
        // The first of the two belongs to the opening card's cheer, the second to the closing
        // celebration.
        Assert.Equal(2, visit.Count("particles", Cues.FinalPar2));
    }

    /// <summary>
    /// The last number before the verdict is how far below the outline the item is let go. 90 units
    /// still clicks in and 110 does not; a perfect drop on another item's outline also fails.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0f, true)]
    [InlineData(2, 1, 0f, false)]
    [InlineData(3, 3, 90f, true)]
    [InlineData(3, 3, 110f, false)]
    public void ADraggedItemClicksInOnlyOnItsOwnOutline(int item, int outline, float shortBy, bool placed)
    {
        visit.Open();
        visit.WaitForPanel();
        visit.WaitUntilDraggable(item);
        var home = player.PositionOf(RoomVisit.Item(item));
        var target = player.PositionOf(RoomVisit.Hint(outline)) - new Vector3(0f, shortBy, 0f);
        player.Press(home);
        for (int step = 1; step <= 20; step++) player.MoveTo(Vector3.Lerp(home, target, step / 20f));
        if (!placed) Assert.Equal(Hints.WhileHeld, player.Object(RoomVisit.Hint(item)).GetComponent<Image>().color);
        player.Release();

        Assert.Equal(placed, visit.IsPlaced(item));
        if (placed) return;
        Assert.Equal(home, player.PositionOf(RoomVisit.Item(item)));
        Assert.Equal(Hints.Hidden, player.Object(RoomVisit.Hint(item)).GetComponent<Image>().color);
        Assert.True(visit.IsDraggable(item));
    }

    [Fact]
    public void TheOutlinesLieSoFarApartThatNoDropWindowTouchesAnother()
    {
        visit.Open();
        var outlines = Enumerable.Range(1, 12).Select(i => player.PositionOf(RoomVisit.Hint(i))).ToArray();
        for (int a = 0; a < outlines.Length; a++)
            for (int b = a + 1; b < outlines.Length; b++)
            {
                // A drop window reaches 100 units from its centre along both axes, so two windows
                // stay apart when their centres differ by at least 200 on one axis. Being close on
                // the other axis does no harm.
                var gap = Vector3.Abs(outlines[a] - outlines[b]);
                Assert.True(gap.X >= 200f || gap.Y >= 200f, $"the windows of hint{a + 1} and hint{b + 1} overlap");
            }
    }

    private static IEnumerable<int> Group(int first) => Enumerable.Range(first, 3);

    /// <summary>
    /// At rest means upright and exactly on one of the three panel rows, at 240, 0 or -240; an item
    /// still falling or tilting fails one of the two.
    /// </summary>
    private bool Landed(int i)
    {
        var item = player.Object(RoomVisit.Item(i)).Transform;
        return item.EulerAngles.Z == 0f && item.Position.Y is 240f or 0f or -240f;
    }
}

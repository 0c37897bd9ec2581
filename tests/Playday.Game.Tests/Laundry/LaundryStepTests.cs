/*
 * Follows the laundry step by step and checks the order, the timing and the guides between steps.
 * The constructor opens the scene for each test, and LaundryVisit supplies the waits and drags
 * that bring the visit to the step in question. Times are read from the world's clock or from
 * recorded events, so the ranges hold in game seconds. A piece or the bottle counts as draggable
 * exactly while it carries the drag behaviour.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The laundry's steps as a child meets them: pieces one at a time, the soap's pour, the doors and the wash.</summary>
[Collection(GameStatics.Name)]
public sealed class LaundryStepTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly LaundryVisit visit;

    public LaundryStepTests() => visit = new LaundryVisit(player).Open();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The query is lazy and reads the scene each time it is enumerated, so every call reflects the
    /// present frame. Results come as pieces 1 to 4, then the bottle.
    /// </summary>
    private IEnumerable<string> Draggable() =>
        Enumerable.Range(1, 4).Select(LaundryVisit.Dirty).Append(LaundryVisit.Bottle).Where(visit.IsDraggable);

    [Fact]
    public void TheDirtyPiecesBecomeDraggableStrictlyInOrderAndTheBottleOnlyAfterTheFourth()
    {
        for (int k = 1; k <= 4; k++)
        {
            visit.WaitUntilDraggable(LaundryVisit.Dirty(k));
            Assert.Equal([LaundryVisit.Dirty(k)], Draggable());
            Assert.True(player.Object("arrow1").ActiveSelf);
            if (k < 4)
            {
                // A piece not yet served cannot be picked up: the drag leaves it where it lies.
                var waiting = player.PositionOf(LaundryVisit.Dirty(k + 1));
                player.Drag(LaundryVisit.Dirty(k + 1), LaundryVisit.Machine, 0.3f);
                Assert.Equal(waiting, player.PositionOf(LaundryVisit.Dirty(k + 1)));
            }
            // The drag stops at the frame the machine takes the piece, which gives the start of
            // the turn into the drum.
            float taken = DragUntilTaken(LaundryVisit.Dirty(k), LaundryVisit.Machine);
            Assert.Empty(Draggable());
            // What comes next waits for this piece's 0.8 s turn into the drum.
            player.WaitUntil(() => Draggable().Any() || player.PositionOf(LaundryVisit.Bottle).X > -1325f, 2f, "the next piece");
            // The range allows 0.1 s either side of the 0.8 s turn.
            Assert.InRange(player.World.Clock.Time - taken, 0.7f, 0.9f);
            // After the fourth piece the bottle is only starting to slide in from X -1325, so it
            // need not be draggable yet; the wait below covers that.
            Assert.True(k == 4 || visit.IsDraggable(LaundryVisit.Dirty(k + 1)));
        }
        visit.WaitUntilDraggable(LaundryVisit.Bottle);
        Assert.Equal(-457f, player.PositionOf(LaundryVisit.Bottle).X);
        Assert.True(player.Object("arrow4").ActiveSelf);
        for (int k = 1; k <= 4; k++)
            Assert.Equal(new Vector3(0.5f, 0.5f, 1f), visit.Scale(LaundryVisit.Dirty(k)));
    }

    // Down on the piece, then towards the target a step a frame until the target takes it; the time it was taken.
    private float DragUntilTaken(string piece, string target)
    {
        // Both ends are read before the press, so the path stays a straight line of at most 60
        // steps even though the piece itself moves. If the target never takes it, the loop just
        // ends and the caller's checks fail.
        var from = player.PositionOf(piece);
        var to = player.PositionOf(target);
        player.Press(from);
        for (int i = 1; i <= 60 && visit.IsDraggable(piece); i++) player.MoveTo(Vector3.Lerp(from, to, i / 60f));
        // The time is read before letting go, so the release cannot add to it.
        float taken = player.World.Clock.Time;
        player.Release();
        return taken;
    }

    [Fact]
    public void APieceLetGoShortOfTheMachineJumpsBackAndStaysDraggable()
    {
        visit.WaitUntilDraggable(LaundryVisit.Dirty(1));
        var start = player.PositionOf(LaundryVisit.Dirty(1));
        player.Drag(LaundryVisit.Dirty(1), "Table", 0.4f);
        Assert.Equal(start, player.PositionOf(LaundryVisit.Dirty(1)));
        Assert.True(visit.IsDraggable(LaundryVisit.Dirty(1)));
        // The guides are back in their resting state: while a dirty piece is held, the second
        // arrow shows in place of the first.
        Assert.True(player.Object("arrow1").ActiveSelf);
        Assert.False(player.Object("arrow2").ActiveSelf);
    }

    [Fact]
    public void ThePourTakesAboutFourSecondsThenTheDoorsWorkOnceEachAndTheWashLastsThree()
    {
        for (int k = 1; k <= 4; k++) visit.Load(k);
        visit.PourSoap();
        // PourSoap returns after the drag, so the four seconds count from the drop and not from
        // the pick-up.
        float dropped = player.World.Clock.Time;
        Assert.Equal(new Vector3(650f, 140f, 0f), player.PositionOf(LaundryVisit.Bottle));
        player.WaitUntil(() => visit.DoorReady(LaundryVisit.OpenDoor), 6f, "the open door tappable");
        Assert.InRange(player.World.Clock.Time - dropped, 3.9f, 4.2f);
        // The bottle has left again, back to the X it waited at before sliding in.
        Assert.Equal(-1325f, player.PositionOf(LaundryVisit.Bottle).X);
        Assert.Contains("bottleparticles", player.EventValues("particles"));
        Assert.True(player.Object("arrow3").ActiveSelf);

        player.Tap(LaundryVisit.OpenDoor);
        float closed = player.World.Clock.Time;
        Assert.True(player.Object(LaundryVisit.ClosedDoor).ActiveSelf);
        Assert.False(player.Object(LaundryVisit.OpenDoor).ActiveSelf);
        Assert.Null(player.Object(LaundryVisit.Machine).GetComponentOrNull<BoxCollider>());
        Assert.True(player.Object(LaundryVisit.Machine).GetComponent<JellyWobble>().Enabled);
        for (int k = 1; k <= 4; k++) Assert.Equal("newclothes" + k, player.Object(LaundryVisit.Clean(k)).Name);
        Assert.Equal(1, visit.Count("sound", "doorclick"));

        player.WaitUntil(() => visit.DoorReady(LaundryVisit.ClosedDoor), 4f, "the closed door tappable");
        // The wash is timed from the tap on the open door; the narrow range leaves only a few
        // frames around three seconds.
        Assert.InRange(player.World.Clock.Time - closed, 2.98f, 3.05f);
        Assert.True(player.Object("arrow2").ActiveSelf);
        player.Tap(LaundryVisit.ClosedDoor);
        // The open door has had its turn, so this tap must do nothing: the click count stays at
        // two, one for each door.
        player.Tap(LaundryVisit.OpenDoor);
        Assert.False(player.Object(LaundryVisit.ClosedDoor).ActiveSelf);
        Assert.Equal(2, visit.Count("sound", "doorclick"));
        Assert.False(player.Object(LaundryVisit.Machine).GetComponent<JellyWobble>().Enabled);

        // The machine rests at its size with no pulse left; the clean pieces grow back, free of mud, and are served.
        player.Seconds(1.2f);
        Assert.Equal(new Vector3(1f, 1f, 0f), visit.Scale(LaundryVisit.Machine));
        Assert.Null(player.Object(LaundryVisit.Machine).GetComponentOrNull<ScaleBtnEffect>());
        for (int k = 1; k <= 4; k++)
        {
            Assert.True(visit.IsDraggable(LaundryVisit.Clean(k)));
            Assert.False(player.Object(LaundryVisit.Clean(k) + "/Mud").ActiveSelf);
            Assert.True(player.Object(LaundryVisit.Clean(k)).GetComponent<Image>().Enabled);
            var box = player.Object(LaundryVisit.Clean(k)).GetComponent<BoxCollider>();
            // With its centre at 1000 and a depth of 9000, the box reaches from -3500 to 5500
            // along the piece's own Z.
            Assert.Equal(new Vector3(200f, 200f, 9000f), box.Size);
            Assert.Equal(new Vector3(0f, 0f, 1000f), box.Center);
        }
        Assert.True(player.Object(LaundryVisit.CleanBasket).GetComponent<BoxCollider>().Enabled);
        Assert.Equal(2, visit.Count("sound", "doorclick"));

        // Carrying a clean piece, the first arrow stands over the clean basket, not the empty dirty one.
        player.Press(player.PositionOf(LaundryVisit.Clean(1)));
        Assert.True(player.Object("arrow1/ToBasket").ActiveInHierarchy);
        Assert.False(player.Object("arrow1/ToPile").ActiveInHierarchy);
        Assert.False(player.Object("arrow2").ActiveSelf);
        player.Release();
        Assert.False(player.Object("arrow1").ActiveSelf);
        Assert.True(player.Object("arrow2").ActiveSelf);
    }

    [Fact]
    public void TheSoapGlugsOnceFromTheFrameItsStreamStarts()
    {
        for (int k = 1; k <= 4; k++) visit.Load(k);
        visit.PourSoap();
        // The drop itself is silent; the sound belongs to the stream, which starts later.
        Assert.Equal(0, visit.Count("sound", "soap_pour"));
        player.WaitUntil(() => visit.Count("particles", "bottleparticles") == 1, 2f, "the soap's stream");
        // Two frames give the sound time to be recorded after the stream's event.
        player.Seconds(1f / 30f);
        float streamed = player.Events.Single(e => e.Value == "bottleparticles").Time;
        // The sound may come in the stream's frame or the next one, never before; the extra 0.001
        // absorbs rounding.
        Assert.InRange(player.Events.Single(e => e.Value == "soap_pour").Time - streamed, 0f, 1f / 60f + 0.001f);

        player.WaitUntil(() => visit.DoorReady(LaundryVisit.OpenDoor), 6f, "the open door tappable");
        // Checked again when the pour is over, to show the sound was not repeated on later frames.
        Assert.Equal(1, visit.Count("sound", "soap_pour"));
    }

    [Fact]
    public void TheFourthCleanPieceEndsTheLaundryOnlyOnceItHasBouncedIntoTheBasket()
    {
        for (int k = 1; k <= 4; k++) visit.Load(k);
        visit.PourSoap();
        visit.TapDoorWhenReady(LaundryVisit.OpenDoor);
        visit.TapDoorWhenReady(LaundryVisit.ClosedDoor);
        for (int k = 1; k <= 3; k++) visit.Unload(k);
        visit.WaitUntilDraggable(LaundryVisit.Clean(4), 3f);
        player.Drag(LaundryVisit.Clean(4), LaundryVisit.CleanBasket, 0.5f);
        // The same particles may have been cued earlier in the visit, so the checks below compare
        // with this count and not with zero.
        int cheers = visit.Count("particles", Cues.FinalPar1);
        player.Seconds(0.8f);
        Assert.Equal(cheers, visit.Count("particles", Cues.FinalPar1));
        Assert.False(player.Object("minigame").ActiveSelf);
        // This makes 1.2 s since the drop, so the cheer must fall between 0.8 and 1.2 s; the maze
        // opens after the 0.8 s check and by 1.8 s.
        player.Seconds(0.4f);
        Assert.Equal(cheers + 1, visit.Count("particles", Cues.FinalPar1));
        player.Seconds(0.6f);
        Assert.True(player.Object("minigame").ActiveSelf);
    }
}

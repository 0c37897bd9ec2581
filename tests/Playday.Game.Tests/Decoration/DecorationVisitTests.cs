/*
 * Plays one complete visit in order: opening card, eleven placements, celebration, home. The
 * checks depend on that order, because cue counts are totals since the start and scales or
 * positions hold only at their moment in the timeline. RoomVisit does the waiting and dragging;
 * this test adds the timing, the cues and the end state.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The room decoration scene from the opening card to the celebration and home, as a child plays it.</summary>
[Collection(GameStatics.Name)]
public sealed class DecorationVisitTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly RoomVisit visit;

    public DecorationVisitTests() => visit = new RoomVisit(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AWholeVisitDecoratesTheRoomThenCelebratesAndGoesHome()
    {
        visit.Open();
        float opened = player.Events.First(e => e.Kind == "scene" && e.Value == RoomVisit.SceneName).Time;
        // The panel waits far to the left, so passing -1000 marks its start, which is due 3 to 3.1
        // seconds after the scene event.
        player.WaitUntil(() => player.PositionOf("Grid").X > -1000f, 5f, "the panel to start");
        Assert.InRange(player.World.Clock.Time - opened, 3f, 3.1f);
        foreach (var gone in new[] { "Popup", "Title", "Girl" })
            Assert.Equal(-1955f, player.PositionOf(gone).X);
        Assert.Equal(1, visit.Count("particles", Cues.FinalPar1));
        Assert.Equal(1, visit.Count("particles", Cues.FinalPar2));
        Assert.Equal(1, visit.CountStarting("sound", "levelfinishsound"));

        visit.WaitForPanel();
        Assert.Equal(new Vector3(-700f, -80f, 0f), player.PositionOf("PanelBack"));
        for (int i = 1; i <= 11; i++)
        {
            visit.WaitUntilDraggable(i);
            // An item already inside its own window would be placed by a mere tap, without being
            // dragged.
            Assert.False(WithinReach(player.PositionOf(RoomVisit.Item(i)), player.PositionOf(RoomVisit.Hint(i))), $"item{i} starts on its outline");
            visit.Place(i);
            Assert.True(visit.IsPlaced(i), $"item{i} placed");
        }
        Assert.Equal(11, visit.CountStarting("particles", "clickpar"));
        Assert.Equal(11, visit.CountStarting("sound", "VoiceSound"));
        Assert.Equal(11, visit.Count("sound", "placesound"));
        // The end panel is still hidden straight after the eleventh placement; it appears while
        // the item panel leaves.
        Assert.False(player.Object("minigame").ActiveSelf);

        player.WaitUntil(() => player.PositionOf("Grid").Y == -1500f, 2f, "the panel gone");
        Assert.True(player.Object("minigame").ActiveSelf);
        // Item 12 hangs under Grid and leaves with it: Grid stops at -1500 and the item lies 420
        // units lower, at -1920.
        Assert.Equal(-1920f, player.PositionOf(RoomVisit.Item(12)).Y);
        Assert.Equal(-1580f, player.PositionOf("PanelBack").Y);
        Assert.Equal(2, visit.Count("particles", Cues.FinalPar1));
        // Eleven voices praised the placements and the twelfth belongs to the closing cheer.
        Assert.Equal(12, visit.CountStarting("sound", "VoiceSound"));

        player.Seconds(0.9f);
        // Depth is blanked before comparing, so only width and height have to reach full size.
        Assert.Equal(new Vector3(1, 1, 0), visit.Scale("minigame") with { Z = 0 });
        foreach (var button in new[] { "endbtns/Home", "endbtns/Replay" })
            Assert.Equal(RoomVisit.EndButtonScale, visit.Scale(button).X);
        Assert.Equal(1f, visit.Scale("minigame/Banner").X);
        Assert.All(Enumerable.Range(1, 11), i => Assert.True(visit.IsPlaced(i), $"outline {i} left empty"));
        // A zero hit size means the leftover item can no longer catch a touch.
        Assert.Equal(Vector2.Zero, player.Object(RoomVisit.Item(12)).GetComponent<BoxCollider>().HitSize);
        Assert.All(Enumerable.Range(1, 11), i => Assert.Equal(1f, visit.Scale(RoomVisit.Hint(i)).X));
        // The banner shows for a while only, so its scale is read once at full size and again
        // after it has shrunk away.
        player.Seconds(2.6f);
        Assert.Equal(0f, visit.Scale("minigame/Banner").X);
        Assert.DoesNotContain("Interstial_Show", player.EventValues("ad"));
        Assert.True(LevelProgress.IsFinished(player.World, 4));

        player.Tap("endbtns/Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }

    /// <summary>
    /// Mirrors the drop window: both axes must be under 100, so an item 100 units away on one axis
    /// is out of reach.
    /// </summary>
    private static bool WithinReach(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 100f && MathF.Abs(a.Y - b.Y) < 100f;
}

/*
 * Drives the decoration room with keys and pad buttons and compares the outcome with what a finger
 * would cause. The state under test lives in the world's EventSystem: the selected object is where
 * the keys stand, the lifted object is what they carry. A lift has to end in a drop, a Back or a
 * pointer press, and after a failed drop or a Back the item must be at its starting position
 * again. Tests wait until item 1 is draggable before the first key, because nothing can be lifted
 * earlier.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// Keys and the pad in the room: the first push lands on the item to place, a confirm lifts it, the
/// arrows carry it over the outlines and a confirm drops it through the finger's drop rules; Back puts
/// it back. The focus ring shows what the keys have selected and a pointer press hides it.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class DecorationKeysTests : IDisposable
{
    private static readonly Key[] Wander = [Key.Right, Key.Down, Key.Left, Key.Up, Key.D, Key.S];

    private readonly ScenePlayer player = new();
    private readonly RoomVisit visit;

    public DecorationKeysTests() => visit = new RoomVisit(player);

    public void Dispose() => player.Dispose();

    private EventSystem Events => player.World.UI.EventSystem;

    /// <summary>
    /// Valid only after a first key push, since the ring does not exist in the scene before that.
    /// </summary>
    private GameObject Focus => player.Object("KeyFocus");

    [Fact]
    public void TheFirstPushLandsOnTheItemNeverHomeAndWanderingPlacesNothing()
    {
        visit.Open();
        visit.WaitUntilDraggable(1);
        player.Key(Key.Right);
        // Looks for the same component that RoomVisit.IsDraggable relies on, so the selection must
        // be a takeable item and not the Home button.
        Assert.NotNull(Events.SelectedGameObject?.GetComponentOrNull<dg>());

        foreach (var key in Wander) player.Key(key);
        Assert.All(Enumerable.Range(1, 12), i => Assert.False(visit.IsPlaced(i)));
        // Still being in the room shows that no push along the way left the scene.
        Assert.Equal(RoomVisit.SceneName, player.Scene);
    }

    [Fact]
    public void ALiftedItemDroppedOnAWrongOutlineGoesBackAsAFingersWrongDropAndOnItsOwnClicksIn()
    {
        visit.Open();
        visit.WaitUntilDraggable(1);
        var item = player.Object(RoomVisit.Item(1));
        var rest = item.Transform.Position;
        // The hand is switched before NoPointer is read, and it stays on keys for the rest of the
        // test, including the Drag at the end.
        player.Hand = Hand.Keys;
        var keys = player.NoPointer!;

        keys.Tap(item);
        Assert.Same(item, Events.LiftedGameObject);
        Assert.Equal(Hints.WhileHeld, player.Object(RoomVisit.Hint(1)).GetComponent<Image>().color);
        // The item glides to its hovering place, so half a second passes before the position is
        // compared, with one unit of tolerance. It hovers 40 units above the selected place.
        player.Seconds(0.5f);
        var over = Events.SelectedGameObject!.Transform.Position;
        Assert.True(Vector3.Distance(over + new Vector3(0f, 40f, 0f), item.Transform.Position) < 1f, "a lifted item hovers over the place, risen");

        // The mark is taken after the lift, so the later comparison sees only the events of the
        // wrong drop.
        int cues = player.Events.Count;
        keys.Reach(player.Object(RoomVisit.Hint(2)));
        keys.Confirm();
        player.Frames(2);
        Assert.Null(Events.LiftedGameObject);
        Assert.Equal(rest, item.Transform.Position);
        Assert.True(visit.IsDraggable(1));
        Assert.False(visit.IsPlaced(1));
        Assert.Equal(Hints.Hidden, player.Object(RoomVisit.Hint(1)).GetComponent<Image>().color);
        // A wrong drop by keys makes exactly one sound, the item's own, as a finger's wrong drop
        // does.
        Assert.Equal([("sound", "item1")], player.SceneEventsSince(cues).Select(e => (e.Kind, e.Value)));
        // Selection returns to the item, so the next confirm can lift it again without searching.
        Assert.Same(item, Events.SelectedGameObject);

        player.Drag(RoomVisit.Item(1), RoomVisit.Hint(1), 0.4f);
        Assert.True(visit.IsPlaced(1));
    }

    [Fact]
    public void BackPutsALiftedItemBackQuietlyAndAFingerPressEndsTheLift()
    {
        visit.Open();
        visit.WaitUntilDraggable(1);
        player.Hand = Hand.Keys;
        var item = player.Object(RoomVisit.Item(1));
        var rest = item.Transform.Position;

        player.NoPointer!.Tap(item);
        player.Seconds(0.3f);
        int cues = player.Events.Count;
        player.Key(Key.Escape);
        Assert.Null(Events.LiftedGameObject);
        Assert.Equal(rest, item.Transform.Position);
        // Back differs from a wrong drop here: the item returns without its sound.
        Assert.Empty(player.SceneEventsSince(cues));
        Assert.Same(item, Events.SelectedGameObject);

        // The pad needs no steering first, because Back left the item selected.
        player.Pad(GamepadButton.A);
        Assert.Same(item, Events.LiftedGameObject);
        player.Seconds(0.3f);
        // The press goes to the item's resting place, not to where it hovers. It can only catch
        // the item if ending the lift has already put it back, and the finger then carries it on
        // as a normal drag.
        player.Press(rest);
        Assert.Null(Events.LiftedGameObject);
        Assert.Same(item, player.World.Input.PressedObject);
        player.MoveTo(player.PositionOf(RoomVisit.Hint(1)));
        player.Release();
        Assert.True(visit.IsPlaced(1));
    }

    [Fact]
    public void KeysDuringAFingersDragLeaveTheDraggedItemAlone()
    {
        visit.Open();
        visit.WaitUntilDraggable(1);
        var rest = player.PositionOf(RoomVisit.Item(1));
        player.Press(rest);
        player.MoveTo(rest + new Vector3(0f, 200f, 0f));
        // Confirm and Back are both sent while the finger holds the item; neither may lift, drop
        // or return it, so it must stay exactly 200 units above its start.
        foreach (var key in new[] { Key.Right, Key.Enter, Key.Escape, Key.Enter }) player.Key(key);
        Assert.Null(Events.LiftedGameObject);
        Assert.Equal(rest + new Vector3(0f, 200f, 0f), player.PositionOf(RoomVisit.Item(1)));
        player.Release();
        Assert.Equal(rest, player.PositionOf(RoomVisit.Item(1)));
    }

    [Fact]
    public void TheFocusRingShowsForKeysGlidesToItsThingSizedToItAndAPointerPressHidesIt()
    {
        visit.Open();
        visit.WaitUntilDraggable(1);
        Assert.Null(player.World.FindOrNull("KeyFocus"));

        player.Key(Key.Right);
        var ring = Focus.GetComponent<FocusRing>();
        var (centre, size) = FocusBox.Of(Events.SelectedGameObject!);
        Assert.True(Focus.ActiveSelf);
        // On its first showing the ring is on the item at once; gliding applies only when it moves
        // on from one thing to another.
        Assert.Equal(centre, Focus.Transform.Position);
        Assert.True(ring.Size.X > size.X && ring.Size.Y > size.Y);

        // Confirming lifts the item and moves the selection to a place. The ring has not arrived
        // there yet, which the inequality below catches before the half second of gliding.
        player.Key(Key.Enter);
        var place = FocusBox.Of(Events.SelectedGameObject!).Centre;
        Assert.NotEqual(place, Focus.Transform.Position);
        player.Seconds(0.5f);
        Assert.True(Vector3.Distance(place, Focus.Transform.Position) < 1f, "the ring has glided round the place");

        player.Press(new Vector3(-600f, -300f, 0f));
        player.Release();
        Assert.False(Focus.ActiveSelf);
        // Hiding only deactivates the ring; the next key brings it back.
        player.Key(Key.Right);
        Assert.True(Focus.ActiveSelf);
    }

    [Fact]
    public void OnceTheRoomIsFramedTheFirstPushLandsOnTheCameraAndTheArrowsReachTheEndButtonsAndTheGirl()
    {
        visit.Open();
        visit.WaitForPanel();
        for (int i = 1; i <= 11; i++) visit.Place(i);
        // The buttons must have finished springing in before keys are pushed, as the arrows choose
        // among what is on screen.
        player.WaitUntil(() => visit.Scale("endbtns/Replay").X == RoomVisit.EndButtonScale, 3f, "the end buttons");
        player.Seconds(0.5f);
        // The room's own Home button has shrunk away and must not take the focus; it is a
        // different object from endbtns/Home.
        Assert.Equal(0f, visit.Scale("Home").X);

        var selected = new List<string>();
        foreach (var key in new[] { Key.Right, Key.Right, Key.Left, Key.Left, Key.Left, Key.Up })
        {
            player.Key(key);
            var button = Events.SelectedGameObject;
            // The parent's name tells the two Home buttons apart, and "none" lets a lost selection
            // show up in the comparison below.
            selected.Add(button is null ? "none" : $"{button.Transform.Parent?.GameObject.Name}/{button.Name}");
        }
        // The second Right and the final Up have nothing further to reach, so the selection stays
        // put instead of wrapping round or vanishing.
        Assert.Equal(["endbtns/Camera", "endbtns/Camera", "endbtns/Replay", "endbtns/Home", "minigame/Girl2", "minigame/Girl2"], selected);
    }
}

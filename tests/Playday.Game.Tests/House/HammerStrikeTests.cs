/*
 * Checks the hammer in the first building step, from being picked up to going back to rest after
 * the knocking. The constructor plays the visit up to the point where part 1 is placed and the
 * hammer can be dragged, so each test begins with a press at HammerRest. A strike is recognised by
 * the "hammersound" event, and times are measured on the world clock from that event. Part 2
 * becoming draggable is the sign that the step is finished.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The hammer of the first building step: its strike arrow, one touch of the nail, three seconds of knocking.</summary>
[Collection(GameStatics.Name)]
public sealed class HammerStrikeTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly HouseVisit visit;

    public HammerStrikeTests()
    {
        visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        visit.PlacePart(1);
        visit.WaitUntilDraggable("hammer");
    }

    public void Dispose() => player.Dispose();

    private GameObject Hammer => player.Object("hammer");

    [Fact]
    public void HoldingTheHammerShowsTheStrikeArrowOfTheStepAndLettingGoHidesIt()
    {
        Assert.False(player.Object(visit.StrikeArrow(1)).ActiveSelf);
        player.Press(HouseVisit.HammerRest);
        Assert.True(player.Object(visit.StrikeArrow(1)).ActiveSelf);
        // Far enough from the nail that letting go is no strike: the hammer jumps back to rest and
        // stays draggable.
        player.MoveTo(HouseVisit.HammerRest + new Vector3(200f, 150f, 0f));
        player.Release();

        Assert.False(player.Object(visit.StrikeArrow(1)).ActiveSelf);
        Assert.Equal(HouseVisit.HammerRest, player.PositionOf("hammer"));
        Assert.True(visit.IsDraggable("hammer"));
        Assert.Equal(0, visit.Count("sound", "hammersound"));
    }

    [Fact]
    public void OneTouchOfTheNailKnocksForThreeSecondsAndThatNailNeverAnswersAgain()
    {
        var nail = player.PositionOf(visit.Target(1));
        player.Press(HouseVisit.HammerRest);
        // Stopping 120 units to the side still counts as touching the nail.
        player.MoveTo(nail + new Vector3(120f, 0f, 0f));
        player.WaitUntil(() => visit.Count("sound", "hammersound") == 1, 0.1f, "the strike");
        float struckAt = player.World.Clock.Time;
        player.Release();

        // The strike places the hammer 150 units left of the nail, wherever the pointer was; here
        // the pointer was 120 units to the right.
        Assert.Equal(nail - new Vector3(150f, 0f, 0f), player.PositionOf("hammer"));
        Assert.False(visit.IsDraggable("hammer"));
        Assert.False(player.Object(visit.StrikeArrow(1)).ActiveSelf);
        Assert.Null(player.Object(visit.Target(1)).GetComponentOrNull<BoxCollider>());
        // During the knocking a tap must not pick the hammer up, which would bring the strike
        // arrow back.
        player.Tap("hammer");
        Assert.False(player.Object(visit.StrikeArrow(1)).ActiveSelf);

        var angles = new List<float>();
        // Sampling stops at 2.9 s, just inside the three seconds, so the sound checked after the
        // loop must still be playing.
        while (player.World.Clock.Time < struckAt + 2.9f)
        {
            player.Frames(1);
            angles.Add(Hammer.Transform.LocalEulerAngles.Z);
        }
        // Angles run from 0 to 360, so this range is a swing of -60 to -15 degrees.
        Assert.Contains(angles, a => a is > 300f and < 345f);
        Assert.True(player.Object("SceneCues/hammersound").GetComponent<AudioSource>().isPlaying);

        player.WaitUntil(() => !player.Object("SceneCues/hammersound").GetComponent<AudioSource>().isPlaying, 0.3f, "the knocking to stop");
        Assert.InRange(player.World.Clock.Time - struckAt, 2.95f, 3.1f);
        visit.WaitUntilDraggable(visit.Part(2));
        Assert.Equal(HouseVisit.HammerRest, player.PositionOf("hammer"));

        visit.PlacePart(2);
        visit.WaitUntilDraggable("hammer");
        // The first nail lost its collider when it was struck, so dragging to it again during step
        // 2 adds no sound and leaves the hammer draggable.
        player.Drag("hammer", visit.Target(1), 0.5f);
        Assert.Equal(1, visit.Count("sound", "hammersound"));
        Assert.True(visit.IsDraggable("hammer"));
    }

    // The jelly wobble turns from its first tween to its second 0.3 s after it starts; wherever in that
    // time the strike falls, the hammer ends still, upright and at full size.
    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(40)]
    public void AfterTheKnockingTheHammerNeitherWobblesNorKnocksWheneverItStruck(int framesHeld)
    {
        player.Press(HouseVisit.HammerRest);
        player.Frames(framesHeld);
        player.MoveTo(player.PositionOf(visit.Target(1)));
        player.WaitUntil(() => visit.Count("sound", "hammersound") == 1, 0.1f, "the strike");
        player.Release();
        player.WaitUntil(() => visit.IsDraggable(visit.Part(2)), 6f, "the next step");

        // Checks frame by frame, because a leftover tween could pass through the rest pose and
        // look finished in a single sample.
        for (int i = 0; i < 90; i++)
        {
            player.Frames(1);
            Assert.Equal(Vector3.One, Hammer.Transform.LocalScale);
            Assert.Equal(Vector3.Zero, Hammer.Transform.LocalEulerAngles);
        }
    }
}

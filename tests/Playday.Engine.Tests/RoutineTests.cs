/*
 * Checks in which frame each step of a coroutine runs. The tests load a one-object scene, start a
 * routine on its Probe and advance the world by frames of 1/60 second. TwoSteps writes the clock's
 * frame count before and after one wait, so the expected lists read as frame numbers, with 0 for
 * anything that runs before the first frame.
 */
using System.Collections;

namespace Playday.Engine.Tests;

public sealed class RoutineTests
{
    private const string OneProbe = """{ "scene": "Tiny", "objects": [ { "name": "P", "components": [ { "type": "Probe" } ] } ] }""";

    /// <summary>
    /// With frames of 1/60 second, 0.5 seconds end in frame 30, while 0.001 seconds still cost one
    /// whole frame. At time scale 0 the waits for seconds and for the fixed step never end, but
    /// null and end of frame go on.
    /// </summary>
    public static TheoryData<string, float, long> Waits => new()
    {
        // wait, time scale, frame in which the step after the wait runs (0: never within 120 frames)
        { "null", 1f, 1 },
        { "seconds 0.001", 1f, 1 },
        { "seconds 0.5", 1f, 30 },
        { "end of frame", 1f, 1 },
        { "fixed step", 1f, 2 },
        { "null", 0f, 1 },
        { "seconds 0.5", 0f, 0 },
        { "fixed step", 0f, 0 },
        { "end of frame", 0f, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void TheFirstStepRunsAtOnce_AndTheNextWhenItsWaitEnds(string wait, float timeScale, long expectedFrame)
    {
        using var t = Loaded();
        t.World.Clock.TimeScale = timeScale;
        var frames = new List<long>();
        Probe(t).StartCoroutine(TwoSteps(t.World, Wait(wait), frames));
        // Checked before any frame is stepped: StartCoroutine itself runs the routine up to its
        // first yield.
        Assert.Equal([0L], frames);
        t.Frames(120);
        Assert.Equal(expectedFrame == 0 ? [0L] : [0L, expectedFrame], frames);
    }

    [Fact]
    public void ARoutineStartedDuringAFrameRunsItsFirstStepThenAndItsNextOnTheFollowingFrame()
    {
        using var t = Loaded();
        var probe = Probe(t);
        var inner = new List<long>();
        IEnumerator Outer()
        {
            yield return null;
            // Outer resumes in frame 1, so the inner routine notes 1 at once and 2 after its null
            // wait.
            probe.StartCoroutine(TwoSteps(t.World, null, inner));
        }
        probe.StartCoroutine(Outer());
        t.Frames(3);
        Assert.Equal([1L, 2L], inner);
    }

    [Fact]
    public void SwitchingTheObjectOffEndsItsRoutines_AndSwitchingItOnDoesNotResumeThem()
    {
        using var t = Loaded();
        var frames = new List<long>();
        var probe = Probe(t);
        probe.StartCoroutine(TwoSteps(t.World, new WaitForSeconds(0.1f), frames));
        probe.GameObject.SetActive(false);
        probe.GameObject.SetActive(true);
        // The wait of 0.1 seconds would end around frame 6, so 30 frames leave ample time for a
        // wrongly resumed routine to show.
        t.Frames(30);
        Assert.Equal([0L], frames);
    }

    [Fact]
    public void StopAllCoroutinesEndsOnlyThatBehavioursRoutines()
    {
        using var t = Loaded();
        var probe = Probe(t);
        // Both probes sit on one object, so the routines must be told apart by behaviour, not by
        // object.
        var other = probe.GameObject.AddComponent<Probe>();
        var mine = new List<long>();
        var theirs = new List<long>();
        probe.StartCoroutine(TwoSteps(t.World, null, mine));
        other.StartCoroutine(TwoSteps(t.World, null, theirs));
        probe.StopAllCoroutines();
        t.Frames(2);
        Assert.Equal([0L], mine);
        Assert.Equal([0L, 1L], theirs);
    }

    [Fact]
    public void YieldingARoutineWaitsUntilItEnds()
    {
        using var t = Loaded();
        var probe = Probe(t);
        var inner = new List<long>();
        var outer = new List<long>();
        IEnumerator Outer()
        {
            outer.Add(t.World.Clock.FrameCount);
            yield return probe.StartCoroutine(TwoSteps(t.World, new WaitForSeconds(0.2f), inner));
            outer.Add(t.World.Clock.FrameCount);
        }
        probe.StartCoroutine(Outer());
        t.Frames(30);
        Assert.Equal([0L, 12L], inner);
        Assert.Equal(2, outer.Count);
        // The inner routine ends in frame 12 (0.2 seconds at 60 frames a second). The outer one
        // may go on in that frame or the next; both are accepted.
        Assert.InRange(outer[1], 12L, 13L);
    }

    private static TestWorld Loaded()
    {
        var t = new TestWorld(("Tiny", OneProbe));
        t.World.Scenes.LoadNow("Tiny");
        return t;
    }

    private static Probe Probe(TestWorld t) => t.World.Find("P").GetComponent<Probe>();

    /// <summary>
    /// Turns the names used in Waits into the yielded objects. Any other name must read "seconds
    /// N"; the invariant culture keeps "0.5" the same on machines that write a decimal comma.
    /// </summary>
    private static object? Wait(string name) => name switch
    {
        "null" => null,
        "end of frame" => WaitForEndOfFrame.Instance,
        "fixed step" => WaitForFixedUpdate.Instance,
        _ => new WaitForSeconds(float.Parse(name["seconds ".Length..], System.Globalization.CultureInfo.InvariantCulture)),
    };

    private static IEnumerator TwoSteps(World world, object? wait, List<long> frames)
    {
        frames.Add(world.Clock.FrameCount);
        yield return wait;
        frames.Add(world.Clock.FrameCount);
    }
}

/*
 * Pins the order in which behaviours wake, start, update and die. Recorders append
 * "label:callback" to one static log, and a test compares the entire sequence, so an extra or
 * misplaced call fails it. Most tests begin from Started, which leaves the log empty after one
 * frame has run.
 */
namespace Playday.Engine.Tests;

/// <summary>
/// Recorder.Log is static, and xUnit does not run classes of one collection in parallel, so they
/// cannot mix their entries.
/// </summary>
[Collection("lifecycle log")]
public sealed class LifecycleTests
{
    private const string TwoRecorders = """
        { "scene": "Tiny", "objects": [
            { "name": "A", "components": [ { "type": "Recorder", "label": "a" } ] },
            { "name": "B", "children": [ { "name": "C", "active": false,
                "components": [ { "type": "Recorder", "label": "c" } ] } ],
              "components": [ { "type": "Recorder", "label": "b" } ] } ] }
        """;

    [Fact]
    public void AtLoadEveryActiveBehaviourWakesBeforeAnyStarts_AndInactiveOnesWaitForActivation()
    {
        Recorder.Log.Clear();
        using var t = new TestWorld(("Tiny", TwoRecorders));
        t.World.Scenes.LoadNow("Tiny");
        t.Frames(1);
        Assert.Equal(["a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable", "a:Start", "b:Start", "a:Update", "b:Update"], Recorder.Log);

        Recorder.Log.Clear();
        t.World.FindOrNull("B")!.Transform.GetChild(0).GameObject.SetActive(true);
        t.Frames(1);
        // C starts before the frame's updates, and updates after a and b, which woke earlier.
        Assert.Equal(["c:Awake", "c:OnEnable", "c:Start", "a:Update", "b:Update", "c:Update"], Recorder.Log);
    }

    [Fact]
    public void ABehaviourAddedDuringAFrameWakesAtOnceAndStartsOnTheNextFrame()
    {
        using var t = Started();

        var added = t.World.Find("A").AddComponent<Recorder>();
        added.label = "late";
        // AddComponent wakes the behaviour before it returns, so the label set afterwards is still
        // missing from these two entries.
        Assert.Equal([":Awake", ":OnEnable"], Recorder.Log);
        Recorder.Log.Clear();
        t.Frames(1);
        Assert.Equal(["late:Start", "a:Update", "b:Update", "late:Update"], Recorder.Log);
    }

    [Fact]
    public void SwitchingOffAndOnCallsOnDisableAndOnEnable_WithoutASecondAwakeOrStart()
    {
        using var t = Started();

        var b = t.World.Find("B");
        b.SetActive(false);
        t.Frames(1);
        b.SetActive(true);
        t.Frames(1);
        // The first frame updates a alone. After reactivation b updates in the very next frame,
        // with no new Awake or Start between.
        Assert.Equal(["b:OnDisable", "a:Update", "b:OnEnable", "a:Update", "b:Update"], Recorder.Log);
    }

    [Fact]
    public void DestroyedObjectIsDeadAtOnceAndFreedAtTheEndOfTheFrame()
    {
        using var t = Started();
        var a = t.World.Find("A");
        t.World.Destroy(a);
        // No frame has run since Destroy, so lookups must already hide the object although its
        // OnDestroy is still to come.
        Assert.Null(t.World.FindOrNull("A"));
        Assert.False(a.GetComponentOrNull<Recorder>() is { IsAlive: true });
        t.Frames(1);
        // The teardown callbacks follow b's update, and a gets no update in its last frame.
        Assert.Equal(["b:Update", "a:OnDisable", "a:OnDestroy"], Recorder.Log);
    }

    [Fact]
    public void ADestroyedComponentGetsNoFrameStepEvenInTheFrameItDies()
    {
        using var t = Started();
        var b = t.World.Find("B");
        t.World.Destroy(t.World.Find("A").GetComponent<Recorder>());
        t.Frames(1);
        Assert.Equal(["b:Update", "a:OnDisable", "a:OnDestroy"], Recorder.Log);
        // Destroying the component leaves its object in the world.
        Assert.NotNull(t.World.FindOrNull("A"));
        Assert.Null(t.World.Find("A").GetComponentOrNull<Recorder>());
        Assert.Same(b, t.World.Find("B"));
    }

    // The tiny scene loaded and one frame run, with the log cleared of what that did.
    private static TestWorld Started()
    {
        Recorder.Log.Clear();
        var t = new TestWorld(("Tiny", TwoRecorders));
        t.World.Scenes.LoadNow("Tiny");
        t.Frames(1);
        Recorder.Log.Clear();
        // The caller owns the world and must dispose it.
        return t;
    }
}

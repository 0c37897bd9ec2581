namespace Playday.Engine.Tests;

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
        Assert.Equal(["c:Awake", "c:OnEnable", "c:Start", "a:Update", "b:Update", "c:Update"], Recorder.Log);
    }

    [Fact]
    public void DestroyedObjectIsDeadAtOnceAndFreedAtTheEndOfTheFrame()
    {
        Recorder.Log.Clear();
        using var t = new TestWorld(("Tiny", TwoRecorders));
        t.World.Scenes.LoadNow("Tiny");
        t.Frames(1);
        Recorder.Log.Clear();
        var a = t.World.Find("A");
        t.World.Destroy(a);
        Assert.Null(t.World.FindOrNull("A"));
        Assert.False(a.GetComponentOrNull<Recorder>() is { IsAlive: true });
        t.Frames(1);
        Assert.Equal(["b:Update", "a:OnDisable", "a:OnDestroy"], Recorder.Log);
    }
}

/*
 * Exercises calls made by method name, both delayed through Invoke and immediate through
 * SendMessage. Each test loads a fresh two-object scene through Loaded, then steps frames or sends
 * a message and reads the probes' counters.
 */
namespace Playday.Engine.Tests;

public sealed class DelayedCallTests
{
    private const string TwoProbes = """
        { "scene": "Tiny", "objects": [
            { "name": "P", "components": [ { "type": "Probe" } ] },
            { "name": "Q", "components": [ { "type": "Probe" } ] } ] }
        """;

    /// <summary>
    /// Frames last 1/60 s, so 0.5 s falls due on frame 30, and a zero delay waits for the first
    /// frame. At time scale 0 game time stands still, and 0 stands for never.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(0.5f, 0f, 0)]
    public void ADelayedCallRunsOnceWhenItsGameTimeHasPassed(float delay, float timeScale, int expectedFrame)
    {
        using var t = Loaded();
        t.World.Clock.TimeScale = timeScale;
        var probe = t.World.Find("P").GetComponent<Probe>();
        probe.Invoke(nameof(Probe.Bump), delay);
        int firedAt = 0;
        for (int frame = 1; frame <= 90 && firedAt == 0; frame++)
        {
            t.Frames(1);
            if (probe.count > 0) firedAt = frame;
        }
        // Another 60 frames would expose a call that repeats instead of running once.
        t.Frames(60);
        Assert.Equal(expectedFrame, firedAt);
        Assert.Equal(expectedFrame == 0 ? 0 : 1, probe.count);
    }

    [Fact]
    public void ADelayedCallIsDroppedWithItsObject_AndOthersStillRun()
    {
        using var t = Loaded();
        var p = t.World.Find("P").GetComponent<Probe>();
        var q = t.World.Find("Q").GetComponent<Probe>();
        // Both calls fall due together, so the only difference between the probes is that P is
        // destroyed first.
        p.Invoke(nameof(Probe.Bump), 0.1f);
        q.Invoke(nameof(Probe.Bump), 0.1f);
        t.World.Destroy(p.GameObject);
        t.Frames(30);
        Assert.Equal(0, p.count);
        Assert.Equal(1, q.count);
    }

    [Fact]
    public void MessagesReachPrivateMethodsWithTheirArgument_OnEveryBehaviourThatHasThem()
    {
        using var t = Loaded();
        var p = t.World.Find("P");
        var second = p.AddComponent<Probe>();
        // The result tells whether anything answered; one send adds 2 to both probes on the
        // object.
        Assert.True(t.World.Calls.SendMessage(p, "Add", 2));
        Assert.False(t.World.Calls.SendMessage(p, "NoSuchMethod"));
        Assert.Equal(2, p.GetComponent<Probe>().count);
        Assert.Equal(2, second.count);
    }

    private static TestWorld Loaded()
    {
        var t = new TestWorld(("Tiny", TwoProbes));
        t.World.Scenes.LoadNow("Tiny");
        return t;
    }
}

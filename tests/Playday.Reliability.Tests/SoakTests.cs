using Playday.Engine;
using Playday.Game;
using Xunit.Abstractions;

namespace Playday.Reliability.Tests;

/// <summary>
/// One copy of the game played from the splash for the whole budget of gestures, wandering from scene
/// to scene as the monkey's taps take it: no error, and neither the scene tree, the event log, the
/// managed memory in use nor the resident memory of the process keeps growing.
/// </summary>
[Collection(ReliabilityCollection.Name)]
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int MaxObjects = 5_000;
    private const long MemoryGrowthAllowed = 64L * 1024 * 1024;

    [Fact]
    public void HoursOfPlayLeaveNoErrorAndNoGrowth()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var h = new HarnessWorld(seed: 5);
        GameStart.Begin(h.World);
        var monkey = new Monkey(h.World, seed: 5);
        for (int i = 0; i < 200; i++) monkey.Act();
        long warm = SettledMemory();
        long warmResident = Environment.WorkingSet;
        int quits = 0, gestures = Budget.Of(15_000);
        long largestTree = 0;
        for (int i = 0; i < gestures; i++)
        {
            monkey.Act();
            largestTree = Math.Max(largestTree, h.World.AllObjects().LongCount());
            if (h.World.Platform.QuitRequested)
            {
                // The child said yes to leaving; the next day the game is started again.
                quits++;
                h.World.Platform = new HeadlessPlatform(h.World.Events);
                GameStart.Begin(h.World);
            }
        }
        long end = SettledMemory();
        long endResident = Environment.WorkingSet;
        double hours = monkey.Frames * Monkey.FrameTime / 3600;
        output.WriteLine($"soak: {hours:0.0} h of game time in {clock.Elapsed.TotalMinutes:0.0} min, {gestures} gestures, {monkey.Events} input events, "
            + $"{h.World.Events.Dropped + h.World.Events.Events.Count} events logged ({h.World.Events.Events.Count} kept), {quits} quits, "
            + $"largest tree {largestTree} objects, memory {warm / 1048576} MB after warming up, {end / 1048576} MB at the end, "
            + $"resident {warmResident / 1048576} MB after warming up, {endResident / 1048576} MB at the end");
        Assert.True(h.Sink.Errors.Count == 0, string.Join("\n", h.Sink.Errors.Distinct()));
        Assert.InRange(largestTree, 1, MaxObjects);
        Assert.InRange(h.World.Events.Events.Count, 0, 2 * EventLog.DefaultKeep);
        Assert.True(end < warm + MemoryGrowthAllowed, $"memory grew from {warm} to {end} bytes");
        // Native memory (the runtime's own, the physics, the parsers) is not on the managed heap.
        Assert.True(endResident < warmResident + MemoryGrowthAllowed, $"resident memory grew from {warmResident} to {endResident} bytes");
    }

    private static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

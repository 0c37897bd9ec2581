using BenchmarkDotNet.Attributes;

namespace Playday.Bench;

/// <summary>One frame of a scene of 2,000 objects of which 500 carry a behaviour that does nothing per frame.</summary>
[MemoryDiagnoser]
public class CoreFrameBenchmark
{
    private CoreBenchWorld bench = null!;

    [GlobalSetup]
    public void Setup()
    {
        bench = new CoreBenchWorld();
        var world = bench.World;
        for (int r = 0; r < 100; r++)
        {
            var root = world.CreateObject($"Root{r}");
            for (int c = 0; c < 19; c++)
            {
                var child = world.CreateObject($"Child{c}", root.Transform);
                if (c % 4 == 0) child.AddComponent<CoreIdleBehaviour>();
            }
        }
        // Let every behaviour start, and the lists settle, before measuring the steady state.
        for (int i = 0; i < 10; i++) world.Step(1f / 60f);
    }

    [Benchmark]
    public void Frame() => bench.World.Step(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}

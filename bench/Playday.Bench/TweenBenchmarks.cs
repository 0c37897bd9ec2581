using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Playday.Engine;

namespace Playday.Bench;

/// <summary>
/// The tween system's hot paths: one frame with 100,000 tweens running (mixed kinds and curves,
/// ping-ponging so none ends) on objects made first, as a scene load makes them, beside the floor of
/// writing the same curves to the same transforms with no bookkeeping; and issuing a request.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class TweenBenchmarks
{
    private const int Running = 100_000;
    private const int Batch = 1_000;
    private World frameWorld = null!;
    private World requestWorld = null!;
    private GameObject[] requestTargets = null!;
    private FloorTween[] floor = null!;

    [GlobalSetup]
    public void Setup()
    {
        frameWorld = BenchWorld.Create();
        var pieces = new GameObject[Running];
        for (int i = 0; i < Running; i++) pieces[i] = frameWorld.CreateObject("Piece");
        for (int i = 0; i < Running; i++)
        {
            var request = new TweenRequest { x = i % 500, y = 200f, z = 30f, time = 0.5f + i % 7 * 0.25f,
                easetype = (Ease)(i % 33), loopType = LoopMode.pingPong };
            frameWorld.Tweens.Request((TweenKind)(i % 3), pieces[i], request);
        }
        frameWorld.Tweens.AdvanceFrame(0f);
        floor = FloorTween.Over(BenchWorld.Create(), Running);

        requestWorld = BenchWorld.Create();
        requestTargets = new GameObject[Batch];
        for (int i = 0; i < Batch; i++) requestTargets[i] = requestWorld.CreateObject("Target");
        IssueBatch();
        IssueBatch();
    }

    [BenchmarkCategory("frame"), Benchmark(Description = "advance 100,000 running tweens one frame")]
    public void AdvanceFrame() => frameWorld.Tweens.AdvanceFrame(1f / 60f);

    [BenchmarkCategory("frame"), Benchmark(Baseline = true, Description = "floor: the same curves written to 100,000 transforms")]
    public void AdvanceFloor()
    {
        for (int i = 0; i < floor.Length; i++) floor[i].Advance(1f / 60f);
    }

    /// <summary>Per request: the request itself, plus its start and its return to the pool at the next advance.</summary>
    [BenchmarkCategory("request"), Benchmark(Description = "issue a request (with its start and retirement)", OperationsPerInvoke = Batch)]
    public void IssueRequest() => IssueBatch();

    [BenchmarkCategory("request"), Benchmark(Baseline = true, Description = "allocate a request record only", OperationsPerInvoke = Batch)]
    public TweenRequest AllocateRequestOnly()
    {
        TweenRequest last = null!;
        for (int i = 0; i < Batch; i++) last = Scale(i);
        return last;
    }

    private void IssueBatch()
    {
        var tweens = requestWorld.Tweens;
        for (int i = 0; i < Batch; i++) tweens.ScaleTo(requestTargets[i], Scale(i));
        tweens.AdvanceFrame(1f / 60f);
    }

    private static TweenRequest Scale(int i) => new() { x = 1f + i, y = 1f, time = 0f, easetype = Ease.spring, oncomplete = "" };
}

/*
 * Checks repeated runs: where the object stands when each completion fires, how many completions a
 * long frame may bring, and which behaviours receive them. The stage's 1/64 s frames make
 * completion times exact, so times and end positions are compared with Assert.Equal, while points
 * within a run use Near.
 */
using System.Numerics;
using static Playday.Engine.Tests.TweenStage;

namespace Playday.Engine.Tests;

/// <summary>Loops and ping-pongs: where each run ends, when completions fire, and long frames.</summary>
public sealed class TweenRepeatTests
{
    [Fact]
    public void PingPongCompletesAfterEveryLeg_AtTheTargetThenAtTheStart()
    {
        using var s = new TweenStage();
        // An elastic ease swings past its target, so exact scales at the completions show that
        // each leg is set on its end value before the call.
        Tween.ScaleTo(s.Piece, Done(new() { x = 2f, y = 0.5f, time = 1f, loopType = LoopMode.pingPong, easetype = Ease.easeOutElastic }));
        s.Settle();
        s.Run(4f);
        Assert.Equal([1f, 2f, 3f, 4f], s.Probe.Times);
        var forward = new Vector3(2, 0.5f, 1);
        Assert.Equal([forward, Vector3.One, forward, Vector3.One], s.Probe.Scales);
        // Half way through the fifth leg, which runs forward again. The curve is about 1.016
        // there, and Vector3.Lerp does not clamp, so the expected scale lies beyond the target.
        s.Run(0.5f);
        Near(Vector3.Lerp(Vector3.One, forward, Easing.Curve(Ease.easeOutElastic, 0.5f)), s.T.LocalScale);
    }

    [Fact]
    public void LoopJumpsBackToTheStartBeforeEachCompletion()
    {
        using var s = new TweenStage();
        s.T.Position = new Vector3(0, 10, 0);
        Tween.MoveTo(s.Piece, Done(new() { x = -1300f, time = 0.5f, loopType = LoopMode.loop, easetype = Ease.linear }));
        s.Settle();
        // Two whole runs of 0.5 s and half of a third, which puts x half way to -1300.
        s.Run(1.25f);
        Assert.Equal([0.5f, 1f], s.Probe.Times);
        Assert.Equal([new Vector3(0, 10, 0), new Vector3(0, 10, 0)], s.Probe.Positions);
        Near(new Vector3(-650, 10, 0), s.T.Position);
    }

    /// <summary>
    /// A 5 s frame is 500 times as long as a run, yet each of the three frames may bring only one
    /// completion.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.loop)]
    [InlineData(LoopMode.pingPong)]
    public void OneFrameEndsOneRunAtMost(LoopMode loop)
    {
        using var s = new TweenStage();
        Tween.MoveTo(s.Piece, Done(new() { x = 10f, time = 0.01f, loopType = loop, easetype = Ease.linear }));
        s.Settle();
        for (int i = 0; i < 3; i++) s.World.Step(5f);
        Assert.Equal(3, s.Probe.Times.Count);
    }

    [Fact]
    public void TweenRequestedByACompletionTakesOverFromWhereTheLegEnded()
    {
        using var s = new TweenStage();
        var jelly = s.Piece.AddComponent<ChainProbe>();
        jelly.Squash();
        s.Settle();
        s.Run(0.25f);
        Assert.Equal(new Vector3(0.9f, 1, 1), s.T.LocalScale);
        // The follow-up starts from the exact end of the first leg: half way from (0.9, 1, 1) to
        // (1, 0.9, 1) is (0.95, 0.95, 1). The final count of 1 shows that chained tweens do not
        // pile up.
        s.Run(0.25f);
        Near(new Vector3(0.95f, 0.95f, 1), s.T.LocalScale);
        s.Run(0.25f);
        Near(new Vector3(1f, 0.9f, 1), s.T.LocalScale);
        s.Run(0.5f);
        Near(new Vector3(0.9f, 1, 1), s.T.LocalScale);
        Assert.Equal(1, jelly.Swings);
        Assert.Equal(1, s.World.Tweens.Count);
    }

    [Fact]
    public void CompletionRunsOnEveryBehaviourOfTheCompletionTargetThatHasTheMethod()
    {
        using var s = new TweenStage();
        var controller = s.World.CreateObject("Controller");
        var first = controller.AddComponent<CompletionProbe>();
        var second = controller.AddComponent<CompletionProbe>();
        controller.AddComponent<UnansweredCalls>().names = ["nobodyHasThis"];
        // The piece has a CompletionProbe of its own, which must stay empty: naming a target
        // redirects the call and does not add a receiver.
        Tween.MoveTo(s.Piece, new() { x = 1f, time = 0.25f, oncomplete = "done", oncompletetarget = controller });
        Tween.ScaleTo(s.Piece, new() { x = 2f, time = 0.25f, oncomplete = "nobodyHasThis", oncompletetarget = controller });
        s.Settle();
        s.Run(0.5f);
        Assert.Single(first.Times);
        Assert.Single(second.Times);
        Assert.Empty(s.Probe.Times);
    }

    /// <summary>
    /// Without a name the leg must still end exactly on its target, here (0, 4, 0) after 0.25 s.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void NoCompletionNameRunsNormallyAndCallsNothing(string? name)
    {
        using var s = new TweenStage();
        Tween.MoveTo(s.Piece, new() { y = 4f, time = 0.25f, oncomplete = name, loopType = LoopMode.pingPong });
        s.Settle();
        s.Run(0.25f);
        Assert.Equal(new Vector3(0, 4, 0), s.T.Position);
        Assert.Empty(s.Probe.Times);
    }
}

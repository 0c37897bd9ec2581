/*
 * Checks what happens when requests meet on one object: an equal one is dropped, a differing one
 * of the same kind replaces the running tween, and other kinds run alongside. The tests request,
 * call Settle so that the request starts, run some frames, and then read the transform, the
 * completions logged by the stage's probe and the number of tweens left. The later tests end
 * tweens early, by Stop, by StopAll or by destroying the object.
 */
using System.Numerics;
using static Playday.Engine.Tests.TweenStage;

namespace Playday.Engine.Tests;

/// <summary>Which tween wins when several meet on one object, and stopping them.</summary>
public sealed class TweenConflictTests
{
    /// <summary>
    /// Linear over 1 s, so positions can be worked out by hand: Slide(64f) from 0 stands at 32
    /// after half a second.
    /// </summary>
    private static TweenRequest Slide(float x) => Done(new() { x = x, time = 1f, easetype = Ease.linear });

    [Fact]
    public void DifferingMoveStopsTheRunningOneWhenItStarts()
    {
        using var s = new TweenStage();
        Tween.MoveTo(s.Piece, Slide(100f));
        s.Settle();
        s.Run(0.5f);
        // Starts at x = 50, half way through the first slide. Only its own completion may be
        // logged, so the replaced tween ends silently.
        Tween.MoveTo(s.Piece, Slide(0f) with { y = 20f });
        s.Settle();
        s.Run(1f);
        Assert.Equal([new Vector3(0, 20, 0)], s.Probe.Positions);
        Assert.Equal(0, s.World.Tweens.Count);
    }

    [Fact]
    public void SameRequestTwiceStartsOnce()
    {
        using var s = new TweenStage();
        Tween.MoveTo(s.Piece, Slide(100f));
        Tween.MoveTo(s.Piece, Slide(100f));
        s.Settle();
        s.Run(0.5f);
        // Repeats the request while its tween is running. A restart would complete at 1.5 s; the
        // single completion at 1 s shows that the repeat was ignored.
        Tween.MoveTo(s.Piece, Slide(100f));
        s.Settle();
        s.Run(1f);
        Assert.Equal([1f], s.Probe.Times);
    }

    [Fact]
    public void RequestsDifferingOnlyInWhichKeysAreGivenAreNotTheSame()
    {
        Assert.Equal(new TweenRequest { x = 1f, time = 1f }, new TweenRequest { time = 1f, x = 1f });
        // A key given with its default value still differs from a key left out, so the two count
        // as different requests.
        Assert.NotEqual(new TweenRequest { x = 1f }, new TweenRequest { x = 1f, time = TweenRequest.DefaultTime });
        Assert.NotEqual(new TweenRequest { x = 1f, islocal = false }, new TweenRequest { x = 1f });
    }

    [Fact]
    public void KindsRunSideBySide_AndAWaitingTweenIsNeitherComparedNorStopped()
    {
        using var s = new TweenStage();
        // Attached first but still waiting when the slide to 64 starts, so it survives. It starts
        // at 1.25 s from x = 64 and arrives at 2.25 s, after the other has completed at 1 s.
        Tween.MoveTo(s.Piece, Slide(-64f) with { delay = 1.25f });
        Tween.MoveTo(s.Piece, Slide(64f));
        Tween.ScaleTo(s.Piece, new() { x = 3f, time = 1f, easetype = Ease.linear });
        Tween.RotateTo(s.Piece, new() { z = 90f, time = 1f, easetype = Ease.linear });
        s.Settle();
        s.Run(0.5f);
        Near(new Vector3(32, 0, 0), s.T.Position);
        Assert.Equal(2f, s.T.LocalScale.X, 1e-4f);
        Assert.Equal(45f, s.T.EulerAngles.Z, 1e-3f);
        s.Run(1.75f);
        Assert.Equal([new Vector3(64, 0, 0), new Vector3(-64, 0, 0)], s.Probe.Positions);
        Assert.Equal([1f, 2.25f], s.Probe.Times);
    }

    [Fact]
    public void StopRemovesTheFirstTweenAttached_WaitingOrRunning_LeavingTheObjectWhereItIs()
    {
        using var s = new TweenStage();
        Tween.ScaleTo(s.Piece, Done(new() { x = 2f, delay = 1f, time = 1f }));
        Tween.MoveTo(s.Piece, Slide(64f));
        s.Settle();
        s.Run(0.5f);
        // Takes away the waiting scale tween, as it was attached first. The slide goes on from 32
        // to 48 in the next 0.25 s, until the second Stop ends it there.
        Tween.Stop(s.Piece);
        s.Run(0.25f);
        Tween.Stop(s.Piece);
        var stoppedAt = s.T.Position;
        s.Run(2f);
        Assert.Equal(new Vector3(48, 0, 0), stoppedAt);
        Assert.Equal(stoppedAt, s.T.Position);
        Assert.Equal(Vector3.One, s.T.LocalScale);
        Assert.Empty(s.Probe.Times);
    }

    [Fact]
    public void StopAllEndsEveryTweenOfThatObjectOnly()
    {
        using var s = new TweenStage();
        var other = s.World.CreateObject("Other");
        Tween.MoveTo(s.Piece, Slide(64f));
        Tween.ScaleTo(s.Piece, new() { x = 2f, time = 1f, loopType = LoopMode.loop });
        Tween.MoveTo(other, new() { x = 64f, time = 1f, easetype = Ease.linear });
        s.Settle();
        Tween.StopAll(s.Piece);
        s.Run(1f);
        Assert.Equal(Vector3.Zero, s.T.Position);
        Assert.Equal(new Vector3(64, 0, 0), other.Transform.Position);
    }

    [Fact]
    public void ObjectDestroyedMidRunEndsItsTweensWithoutCallbacks()
    {
        using var s = new TweenStage();
        var controller = s.World.CreateObject("Controller").AddComponent<CompletionProbe>();
        // Completions go to another object that outlives the piece, so an empty log cannot be
        // explained by the receiver having been destroyed.
        Tween.MoveTo(s.Piece, new() { x = 10f, time = 1f, oncomplete = "done", oncompletetarget = controller.GameObject });
        Tween.ScaleTo(s.Piece, new() { x = 3f, time = 1f, delay = 2f, oncomplete = "done", oncompletetarget = controller.GameObject });
        s.Settle();
        s.Run(0.5f);
        s.World.Destroy(s.Piece);
        // A request on the destroyed object must come to nothing too, even with a time of 0.
        Tween.MoveTo(s.Piece, new() { x = 1f, time = 0f, oncomplete = "done", oncompletetarget = controller.GameObject });
        s.Run(3f);
        Assert.Empty(controller.Times);
        Assert.Equal(0, s.World.Tweens.Count);
    }
}

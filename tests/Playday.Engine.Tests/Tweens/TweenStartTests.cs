/*
 * Checks how a request becomes a start, a target and a duration. The start is read when the tween
 * begins and not when it is requested, so several tests move the object in between and expect the
 * path to begin at the new place. The others cover rotation by the shorter way, speed in place of
 * time, local and world space, and durations of 0. Most call Settle first, so that the time passed
 * to Run is the tween's own time.
 */
using System.Numerics;
using static Playday.Engine.Tests.TweenStage;

namespace Playday.Engine.Tests;

/// <summary>When a tween reads its start, where its target lies, and how long it lasts.</summary>
public sealed class TweenStartTests
{
    [Fact]
    public void YOnlyMoveKeepsXAndZOfTheStart_SetAfterTheRequestInTheSameHandler()
    {
        using var s = new TweenStage();
        s.T.Position = new Vector3(1, 2, 3);
        Tween.MoveTo(s.Piece, new() { y = 186f, time = 1f, easetype = Ease.linear });
        // This position is the start: y runs from 0 to 186 and is 93 half way, while x and z keep
        // 50 and 7.
        s.T.Position = new Vector3(50, 0, 7);
        s.Settle();
        s.Run(0.5f);
        Near(new Vector3(50, 93, 7), s.T.Position);
        s.Run(0.5f);
        Near(new Vector3(50, 186, 7), s.T.Position);
    }

    [Fact]
    public void DelayedTweenReadsItsStartWhenTheDelayIsOver()
    {
        using var s = new TweenStage();
        Tween.MoveTo(s.Piece, new() { x = 100f, time = 1f, delay = 0.5f, easetype = Ease.linear });
        s.Settle();
        s.Run(0.25f);
        // Moved during the delay. The tween starts here at 0.5 s, and half a second later x is
        // half way from 60 to 100.
        s.T.Position = new Vector3(60, 5, 0);
        s.Run(0.25f + 0.5f);
        Near(new Vector3(80, 5, 0), s.T.Position);
    }

    [Fact]
    public void TweenAskedForBetweenFramesCountsItsTimeFromTheRequest()
    {
        using var s = new TweenStage();
        s.Run(1f);
        Tween.MoveTo(s.Piece, new() { x = 64f, time = 0.5f, delay = 0.25f, easetype = Ease.linear });
        // There is no Settle here: this one frame covers the 0.25 s delay and half of the 0.5 s
        // run, so x is 32.
        s.World.Step(0.5f);
        Near(new Vector3(32, 0, 0), s.T.Position);
    }

    /// <summary>
    /// In the first row the plain difference is -370; one turn added makes it -10, so half way is
    /// 345. In the last row the way is +120 through 360, which reads as 0.
    /// </summary>
    [Theory]
    [InlineData(350f, -20f, 345f, 340f)]
    [InlineData(10f, 350f, 0f, 350f)]
    [InlineData(0f, 90f, 45f, 90f)]
    [InlineData(300f, 60f, 0f, 60f)]
    public void RotationTakesTheShorterWay(float start, float target, float halfway, float end)
    {
        using var s = new TweenStage();
        s.T.LocalEulerAngles = new Vector3(0, 0, start);
        Tween.RotateTo(s.Piece, new() { z = target, time = 1f, easetype = Ease.linear });
        s.Settle();
        s.Run(0.5f);
        Assert.Equal(halfway, s.T.EulerAngles.Z, 0.01f);
        s.Run(0.5f);
        Assert.Equal(end, s.T.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void FarRotationTargetIsMovedByOneTurnOnly_AndSpeedSetsTheDuration()
    {
        using var s = new TweenStage();
        Tween.RotateTo(s.Piece, Done(new() { z = -15000f, speed = 20f, easetype = Ease.linear }));
        s.Settle();
        // One turn is taken off the 15000 degrees, which leaves 14640 at 20 degrees a second, or
        // 732 s. Hence 731 steps of 1 s without a completion and one more that brings it.
        const float expected = (15000f - 360f) / 20f;
        for (int i = 0; i < 731; i++) s.World.Step(1f);
        Assert.Empty(s.Probe.Times);
        Assert.Equal(Angles.Wrap(-731f * 20f), s.T.EulerAngles.Z, 0.5f);
        s.World.Step(1f);
        Assert.Equal([expected], s.Probe.Times);
        Assert.Equal(Angles.Wrap(-14640f), s.T.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void SpeedOfAMoveIsDistancePerSecond()
    {
        using var s = new TweenStage();
        // The distance is 50 (30, 40, 50), so 25 a second takes 2 s, and the time of 9 is ignored
        // when a speed is given. The run below stops one frame short of 2 s.
        Tween.MoveTo(s.Piece, Done(new() { x = 30f, y = 40f, speed = 25f, time = 9f, easetype = Ease.linear }));
        s.Settle();
        s.Run(1.984375f);
        Assert.Empty(s.Probe.Times);
        s.Run(Frame);
        Assert.Single(s.Probe.Times);
        Near(new Vector3(30, 40, 0), s.T.Position);
    }

    /// <summary>
    /// With the parent at x = 100 and scaled by 2, local 10 lies at 100 + 2 * 10 = 120 in the
    /// world, and world 10 lies at (10 - 100) / 2 = -45 locally.
    /// </summary>
    [Fact]
    public void IsLocalMovesInTheParentsSpace_ElseInWorldSpace()
    {
        using var s = new TweenStage();
        var parent = s.World.CreateObject("Parent");
        parent.Transform.Position = new Vector3(100, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var local = s.World.CreateObject("Local", parent.Transform);
        var world = s.World.CreateObject("World", parent.Transform);
        Tween.MoveTo(local, new() { x = 10f, islocal = true, time = 0.5f, easetype = Ease.linear });
        Tween.MoveTo(world, new() { x = 10f, time = 0.5f, easetype = Ease.linear });
        s.Settle();
        s.Run(0.5f);
        Near(new Vector3(10, 0, 0), local.Transform.LocalPosition);
        Near(new Vector3(120, 0, 0), local.Transform.Position);
        Near(new Vector3(10, 0, 0), world.Transform.Position);
        Near(new Vector3(-45, 0, 0), world.Transform.LocalPosition);
    }

    [Fact]
    public void PositionIsTheWholeTarget()
    {
        using var s = new TweenStage();
        s.T.Position = new Vector3(5, 5, 5);
        // The x of 999 has no effect beside a position.
        Tween.MoveTo(s.Piece, new() { position = new Vector3(20, -40, 0), x = 999f, time = 0.25f, easetype = Ease.easeOutBack });
        s.Settle();
        s.Run(0.25f);
        Assert.Equal(new Vector3(20, -40, 0), s.T.Position);
    }

    [Theory]
    [InlineData(LoopMode.none)]
    [InlineData(LoopMode.loop)]
    [InlineData(LoopMode.pingPong)]
    public void ZeroDurationSetsTheTargetCompletesOnceAndEnds(LoopMode loop)
    {
        using var s = new TweenStage();
        s.T.LocalScale = new Vector3(2, 2, 2);
        Tween.ScaleTo(s.Piece, Done(new() { x = 3f, time = 0f, loopType = loop, easetype = Ease.spring }));
        // Already at its target, so distance 0 divided by speed 5 gives a duration of 0 as well.
        // Progress worked out as 0 / 0 would be NaN, which the last assertion rules out.
        Tween.RotateTo(s.Piece, Done(new() { z = 0f, speed = 5f, loopType = loop, easetype = Ease.linear }));
        s.Settle();
        Assert.Equal(new Vector3(3, 2, 2), s.T.LocalScale);
        // A second more brings no further completion, so the loop modes do not repeat a run of no
        // length.
        s.Run(1f);
        Assert.Equal(2, s.Probe.Times.Count);
        Assert.Equal(0, s.World.Tweens.Count);
        Assert.False(float.IsNaN(s.T.EulerAngles.Z));
    }
}

/*
 * Checks which clock moves a tween. The first test changes the world's time scale during a run and
 * reads the position; the second tweens an object that carries a body and shows that it advances
 * by fixed steps, not by frames.
 */
using System.Numerics;
using static Playday.Engine.Tests.TweenStage;

namespace Playday.Engine.Tests;

/// <summary>Tweens count game time: the time scale stretches or freezes them; physics bodies move on fixed steps.</summary>
public sealed class TweenClockTests
{
    [Fact]
    public void TimeScaleStretchesAndZeroFreezes()
    {
        using var s = new TweenStage();
        Tween.MoveTo(s.Piece, Done(new() { x = 100f, time = 1f, delay = 0.25f, easetype = Ease.linear }));
        s.Settle();
        s.World.Clock.TimeScale = 0f;
        s.Run(5f);
        Assert.Equal(Vector3.Zero, s.T.Position);
        s.World.Clock.TimeScale = 0.5f;
        // At half scale 1.5 s counts as 0.75 s: 0.25 s of delay and half of the 1 s run, so x is
        // 50.
        s.Run(1.5f);
        Near(new Vector3(50, 0, 0), s.T.Position);
        s.Run(1f);
        Assert.Single(s.Probe.Times);
    }

    [Fact]
    public void TweenOfAPhysicsBodyAdvancesOnFixedStepsAndMovesTheBody()
    {
        using var s = new TweenStage();
        var parent = s.World.CreateObject("Maze");
        parent.Transform.Position = new Vector3(0, 100, 0);
        var rabbit = s.World.CreateObject("Rabbit", parent.Transform);
        var body = rabbit.AddComponent<BodyProbe>();
        Tween.MoveTo(rabbit, new() { x = 8f, islocal = true, time = 0.2f, easetype = Ease.linear });
        s.World.Step(0.015f);
        s.World.Step(0.01f);
        Assert.Empty(body.Moves);
        // Frames now add up to 0.045 s, yet the body has moved only 8 * 0.02 / 0.2 = 0.8. Its
        // moves are in world space, hence the parent's y of 100, although the target is local.
        s.World.Step(0.02f);
        Near(new Vector3(0.8f, 100, 0), body.Moves[^1]);
        s.Run(0.25f);
        Assert.Equal(new Vector3(8, 100, 0), body.Moves[^1]);
        Assert.Equal(new Vector3(8, 0, 0), rabbit.Transform.LocalPosition);
    }
}

using System.Numerics;

namespace Playday.Engine;

/// <summary>One tween's state. Instances are pooled and reused, so a frame of advancing allocates nothing.</summary>
internal sealed class RunningTween
{
    public GameObject Target = null!;
    public TweenKind Kind;
    public TweenRequest Request = null!;
    public IFixedStepMover? Mover;
    public TweenPhase Phase;
    public float DelayLeft;
    public float Elapsed;
    public float Duration;
    public bool Backward;
    public Vector3 From;
    public Vector3 To;
    public RunningTween? PreviousOnObject;
    public RunningTween? NextOnObject;

    public void Begin(TweenKind kind, GameObject target, TweenRequest request, IFixedStepMover? mover)
    {
        Kind = kind;
        Target = target;
        Request = request;
        Mover = mover;
        Phase = TweenPhase.Requested;
        DelayLeft = request.Delay;
        Elapsed = 0f;
        Backward = false;
    }

    /// <summary>Drops every reference so a pooled instance keeps no scene object alive.</summary>
    public void Clear()
    {
        Target = null!;
        Request = null!;
        Mover = null;
        PreviousOnObject = null;
        NextOnObject = null;
    }

    /// <summary>Reads the start values, settles the target values and the duration of one run.</summary>
    public void ReadStartAndTarget()
    {
        From = TweenChannel.Read(this);
        To = TargetFrom(From);
        if (Kind == TweenKind.Rotate) To = ShorterWay(From, To);
        Duration = Request.speed is { } speed ? Vector3.Distance(From, To) / speed : Request.time ?? TweenRequest.DefaultTime;
    }

    private Vector3 TargetFrom(Vector3 start)
    {
        if (Kind == TweenKind.Move && Request.position is { } whole) return whole;
        return new Vector3(Request.x ?? start.X, Request.y ?? start.Y, Request.z ?? start.Z);
    }

    // One turn at most, once: a target far beyond a turn (e.g. -15000) still spins the long way round.
    private static Vector3 ShorterWay(Vector3 from, Vector3 to) =>
        new(ShorterWay(from.X, to.X), ShorterWay(from.Y, to.Y), ShorterWay(from.Z, to.Z));

    private static float ShorterWay(float from, float to)
    {
        float turn = to - from;
        if (turn < -180f) return to + 360f;
        if (turn > 180f) return to - 360f;
        return to;
    }

    /// <summary>Moves the object to where the curve is at this run's progress.</summary>
    public void ApplyProgress()
    {
        float p = MathF.Min(Elapsed / Duration, 1f);
        if (Backward) p = 1f - p;
        float f = Easing.Curve(Request.Curve, p);
        TweenChannel.Write(this, From + (To - From) * f);
    }
}

using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// What advancing a tween reads and writes, packed into one cache line and kept in a lane's array in
/// request order, so a frame streams through memory instead of chasing objects. Elapsed is negative
/// while the delay still runs.
/// </summary>
internal struct TweenMotion
{
    public TweenEntry Entry;
    public Transform Transform;
    public Vector3 From;
    public Vector3 To;
    public float Elapsed;
    public float Duration;
    public Ease Curve;
    public LoopMode Loop;
    public TweenKind Kind;
    public TweenPhase Phase;
    public bool IsLocal;
    public bool Backward;
    public bool HasMover;

    /// <summary>The request names a completion, so the end of a run reads the request only when it calls one.</summary>
    public bool Completes;

    public static TweenMotion Admitted(TweenEntry entry, float sinceRequest)
    {
        var request = entry.Request;
        return new TweenMotion
        {
            Entry = entry,
            Transform = entry.Target.Transform,
            Elapsed = sinceRequest - request.Delay,
            Curve = request.Curve,
            Loop = request.Loop,
            Kind = entry.Kind,
            Phase = TweenPhase.Waiting,
            IsLocal = request.IsLocal,
            HasMover = entry.Mover is not null,
            Completes = !string.IsNullOrEmpty(request.oncomplete),
        };
    }

    /// <summary>Reads the start values, settles the target values and the duration of one run.</summary>
    public void ReadStartAndTarget()
    {
        var request = Entry.Request;
        From = TweenChannel.Read(ref this);
        To = Kind == TweenKind.Move && request.position is { } whole
            ? whole
            : new Vector3(request.x ?? From.X, request.y ?? From.Y, request.z ?? From.Z);
        if (Kind == TweenKind.Rotate) To = new Vector3(ShorterWay(From.X, To.X), ShorterWay(From.Y, To.Y), ShorterWay(From.Z, To.Z));
        Duration = request.speed is { } speed ? Vector3.Distance(From, To) / speed : request.time ?? TweenRequest.DefaultTime;
    }

    // One turn at most, once: a target far beyond a turn (e.g. -15000) still spins the long way round.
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
        // The curve first, so no vector is held across its call.
        float share = Easing.Curve(Curve, p);
        TweenChannel.Write(ref this, From + (To - From) * share);
    }
}

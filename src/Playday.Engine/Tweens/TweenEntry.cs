namespace Playday.Engine;

/// <summary>
/// A tween as its object knows it: the request, its place in the object's chain, and where its motion
/// sits once admitted to a lane. Entries are pooled and reused.
/// </summary>
internal sealed class TweenEntry
{
    public GameObject Target = null!;
    public TweenKind Kind;
    public TweenRequest Request = null!;
    public IFixedStepMover? Mover;
    public float RequestedAt;
    public bool Ended;
    public TweenLane? Lane;
    public int Slot = -1;
    public TweenEntry? PreviousOnObject;
    public TweenEntry? NextOnObject;

    public bool IsRunning => Lane is { } lane && lane.PhaseAt(Slot) == TweenPhase.Running;

    public void Begin(TweenKind kind, GameObject target, TweenRequest request, IFixedStepMover? mover, float now)
    {
        Kind = kind;
        Target = target;
        Request = request;
        Mover = mover;
        RequestedAt = now;
        Ended = false;
    }

    /// <summary>Drops every reference so a pooled entry keeps no scene object alive.</summary>
    public void Clear()
    {
        Target = null!;
        Request = null!;
        Mover = null;
        Lane = null;
        Slot = -1;
        PreviousOnObject = null;
        NextOnObject = null;
    }
}

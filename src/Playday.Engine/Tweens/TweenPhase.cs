namespace Playday.Engine;

/// <summary>Where a tween is in its life: requested, counting its delay, running, or over.</summary>
internal enum TweenPhase
{
    Requested,
    Waiting,
    Running,
    Ended,
}

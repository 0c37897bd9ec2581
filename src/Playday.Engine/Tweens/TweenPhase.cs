namespace Playday.Engine;

/// <summary>Where an admitted tween is: counting its delay, running, or over.</summary>
internal enum TweenPhase : byte
{
    Waiting,
    Running,
    Ended,
}

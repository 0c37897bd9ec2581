namespace Playday.Engine;

/// <summary>How a tween repeats: once, jumping back to its start, or back and forth.</summary>
public enum LoopMode
{
    none,
    loop,
    pingPong,
}

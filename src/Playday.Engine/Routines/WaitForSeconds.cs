namespace Playday.Engine;

/// <summary>Waits this many seconds of game time; a wait shorter than a frame lasts until the next frame.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

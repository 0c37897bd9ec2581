namespace Playday.Game;

/// <summary>A board that pulses between its scene scale and 0.45, half a second each way.</summary>
public sealed class scaleboard : Pulse
{
    protected override float Size => 0.45f;
}

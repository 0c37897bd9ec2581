namespace Playday.Game;

/// <summary>
/// The loading screen's lit dot swells and shrinks while it is lit. Always moving, it is drawn over
/// the still screen rather than in it, so the screen's layer is not made again each time the dots
/// take turns.
/// </summary>
public sealed class DotPulse : Pulse
{
    protected override float Size => 1.2f;
}

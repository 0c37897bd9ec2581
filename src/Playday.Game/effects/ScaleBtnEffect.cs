namespace Playday.Game;

/// <summary>
/// A button that pulses down to 0.95 and back every half second. Removing the behaviour leaves the
/// pulse running: whoever ends it also stops the object's tween and resets its scale.
/// </summary>
public sealed class ScaleBtnEffect : Pulse
{
    protected override float Size => 0.95f;
}

namespace Playday.Engine;

/// <summary>Gamepad buttons the game reads: A confirms, the pad moves like the arrow keys.</summary>
public enum GamepadButton
{
    A,
    B,
    DPadLeft,
    DPadRight,
    DPadUp,
    DPadDown,
}

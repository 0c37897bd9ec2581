namespace Playday.Engine;

/// <summary>Gamepad buttons the game reads: A confirms, B is Back, Start is the menu's Back, the pad moves like the arrow keys.</summary>
public enum GamepadButton
{
    A,
    B,
    Start,
    DPadLeft,
    DPadRight,
    DPadUp,
    DPadDown,
}

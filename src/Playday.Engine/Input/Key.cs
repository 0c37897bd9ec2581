namespace Playday.Engine;

/// <summary>The keys the game reads; Escape is the device's Back key.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Enter,
    Space,
    Escape,
    F11,
}

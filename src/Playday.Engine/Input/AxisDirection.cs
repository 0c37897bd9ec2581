namespace Playday.Engine;

/// <summary>A way along the "Horizontal" or "Vertical" input axis: the arrow keys, WASD, the d-pad, the stick.</summary>
public enum AxisDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}

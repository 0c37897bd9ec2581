namespace Playday.Engine;

/// <summary>What a tween animates: world or local position, local scale, or Euler angles.</summary>
public enum TweenKind : byte
{
    Move,
    Scale,
    Rotate,
}

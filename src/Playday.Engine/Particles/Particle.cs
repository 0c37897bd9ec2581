using System.Numerics;

namespace Playday.Engine;

/// <summary>One live particle, in world space; colour and size are those of its current age.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public Color Color;
    public float Size;

    /// <summary>Which of its emitter's pictures it shows, 0 for the emitter's sprite.</summary>
    public int Picture;

    /// <summary>The palette colour it was born with; white when the emitter has none.</summary>
    public Color Tint;
}

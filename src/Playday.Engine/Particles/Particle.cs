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
}

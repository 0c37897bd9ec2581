using System.Numerics;

namespace Playday.Engine;

/// <summary>A pair of numbers at a time (seconds from the clip's start).</summary>
public sealed class Vector2Key : IKeyTime
{
    public float t;
    public Vector2 v;

    float IKeyTime.Time => t;
}

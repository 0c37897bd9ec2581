using System.Numerics;

namespace Playday.Engine;

/// <summary>A 2D shape in physics units: a box (half extents) or a circle (radius in X), at an offset.</summary>
internal readonly record struct ShapeMeasure(ShapeKind Kind, Vector2 Extent, Vector2 Offset, bool IsTrigger)
{
    /// <summary>Below this (about a design pixel) a shape has collapsed and takes no part.</summary>
    public const float MinExtent = 0.02f;

    public bool IsEmpty => Kind == ShapeKind.None;

    public float Area => Kind switch
    {
        ShapeKind.Box => 4 * Extent.X * Extent.Y,
        ShapeKind.Circle => MathF.PI * Extent.X * Extent.X,
        _ => 0f,
    };
}

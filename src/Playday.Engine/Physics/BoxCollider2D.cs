using System.Numerics;

namespace Playday.Engine;

/// <summary>A 2D box, axis-aligned with its object, of the given size in design pixels.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(Camera.Unit, Camera.Unit);

    internal override ShapeMeasure Measure(Vector2 lossyScale)
    {
        var half = new Vector2(MathF.Abs(Size.X * lossyScale.X), MathF.Abs(Size.Y * lossyScale.Y)) / (2 * Camera.Unit);
        if (half.X < ShapeMeasure.MinExtent || half.Y < ShapeMeasure.MinExtent) return default;
        return new ShapeMeasure(ShapeKind.Box, half, Offset * lossyScale / Camera.Unit, IsTrigger);
    }
}

using System.Numerics;

namespace Playday.Engine;

/// <summary>A 2D circle of the given radius in design pixels, scaled by the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = Camera.Unit / 2;

    internal override ShapeMeasure Measure(Vector2 lossyScale)
    {
        float radius = MathF.Abs(Radius) * MathF.Max(MathF.Abs(lossyScale.X), MathF.Abs(lossyScale.Y)) / Camera.Unit;
        if (radius < ShapeMeasure.MinExtent) return default;
        return new ShapeMeasure(ShapeKind.Circle, new Vector2(radius, 0f), Offset * lossyScale / Camera.Unit, IsTrigger);
    }
}

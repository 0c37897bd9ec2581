using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// An object's local-to-world mapping on x and y (as Transform.TransformPoint) and its lossy scale,
/// built from its parent's frame in one step, so a walk down the tree need not climb back up for
/// every object it tests.
/// </summary>
internal readonly struct WorldFrame(Vector2 axisX, Vector2 axisY, Vector2 origin, Vector2 scale)
{
    public static WorldFrame Root => new(Vector2.UnitX, Vector2.UnitY, Vector2.Zero, Vector2.One);

    public Vector2 Scale => scale;

    public WorldFrame Child(Transform t)
    {
        var s = t.LocalScale;
        var p = t.LocalPosition;
        float degrees = t.LocalEulerAngles.Z;
        float cos = 1f, sin = 0f;
        if (degrees != 0f)
        {
            float radians = degrees * MathF.PI / 180f;
            (sin, cos) = MathF.SinCos(radians);
        }
        return new WorldFrame(
            Direction(new Vector2(cos * s.X, sin * s.X)),
            Direction(new Vector2(-sin * s.Y, cos * s.Y)),
            Point(new Vector2(p.X, p.Y)),
            scale * new Vector2(s.X, s.Y));
    }

    public Vector2 Point(Vector2 local) => axisX * local.X + axisY * local.Y + origin;

    private Vector2 Direction(Vector2 local) => axisX * local.X + axisY * local.Y;
}

using System.Numerics;

namespace Playday.Engine;

public static class Angles
{
    /// <summary>The angle in degrees brought into 0 (included) to 360 (excluded).</summary>
    public static float Wrap(float degrees)
    {
        // Most angles are already in range; skipping the remainder keeps per-frame rotation cheap.
        if (degrees >= 0f && degrees < 360f) return degrees;
        float wrapped = degrees % 360f;
        if (wrapped < 0) wrapped += 360f;
        return wrapped >= 360f ? 0f : wrapped;
    }

    public static Vector3 WrapAll(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}

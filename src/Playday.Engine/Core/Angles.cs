using System.Numerics;
using System.Runtime.CompilerServices;

namespace Playday.Engine;

public static class Angles
{
    /// <summary>The angle in degrees brought into 0 (included) to 360 (excluded).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Wrap(float degrees)
    {
        // Inlined into every setter: angles in range, or less than a turn below zero (a wobble about
        // 0), make no call; only angles a turn or more away call for the remainder.
        if (degrees >= 0f && degrees < 360f) return degrees;
        if (degrees < 0f && degrees > -360f) return InRange(degrees + 360f);
        return WrapTurns(degrees);
    }

    private static float WrapTurns(float degrees)
    {
        float wrapped = degrees % 360f;
        return InRange(wrapped < 0 ? wrapped + 360f : wrapped);
    }

    // Adding a turn to a tiny negative angle rounds to a whole turn, which is 0.
    private static float InRange(float wrapped) => wrapped >= 360f ? 0f : wrapped;

    public static Vector3 WrapAll(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}

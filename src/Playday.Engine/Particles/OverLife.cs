/*
 * Turns a clamped life fraction into a key index and blend weight in Locate, shared by both Sample
 * overloads, which need at least one key.
 */
namespace Playday.Engine;

/// <summary>A value over a particle's life from evenly spaced keys, blended linearly between neighbours.</summary>
internal static class OverLife
{
    public static Color Sample(Color[] keys, float t)
    {
        Locate(keys.Length, t, out int i, out float f);
        return i + 1 < keys.Length ? Color.Lerp(keys[i], keys[i + 1], f) : keys[i];
    }

    public static float Sample(float[] keys, float t)
    {
        Locate(keys.Length, t, out int i, out float f);
        return i + 1 < keys.Length ? keys[i] + (keys[i + 1] - keys[i]) * f : keys[i];
    }

    /// <summary>
    /// With 3 keys, t 0.75 scales to 1.5, so index 1 and fraction 0.5; t 1 gives index 2, which has
    /// no next key to blend.
    /// </summary>
    private static void Locate(int count, float t, out int index, out float fraction)
    {
        float scaled = Math.Clamp(t, 0f, 1f) * (count - 1);
        index = Math.Min((int)scaled, count - 1);
        fraction = scaled - index;
    }
}

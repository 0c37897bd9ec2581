using System.Numerics;

namespace Playday.Engine;

/// <summary>Samples a track: linear between neighbouring keys, held before the first and after the last.</summary>
internal static class Keyframes
{
    public static float Sample(List<FloatKey> keys, float time)
    {
        int i = Before(keys, time);
        if (i < 0) return keys[0].v;
        if (i == keys.Count - 1) return keys[i].v;
        var (a, b) = (keys[i], keys[i + 1]);
        return a.v + (b.v - a.v) * Fraction(a.t, b.t, time);
    }

    public static Vector2 Sample(List<Vector2Key> keys, float time)
    {
        int i = Before(keys, time);
        if (i < 0) return keys[0].v;
        if (i == keys.Count - 1) return keys[i].v;
        var (a, b) = (keys[i], keys[i + 1]);
        return Vector2.Lerp(a.v, b.v, Fraction(a.t, b.t, time));
    }

    public static float LastTime<T>(List<T> keys) where T : IKeyTime => keys.Count == 0 ? 0f : keys[^1].Time;

    // The last key at or before the time, or -1 when the time comes before every key.
    private static int Before<T>(List<T> keys, float time) where T : IKeyTime
    {
        int found = -1;
        for (int k = 0; k < keys.Count && keys[k].Time <= time; k++) found = k;
        return found;
    }

    private static float Fraction(float from, float to, float time) => to > from ? (time - from) / (to - from) : 1f;
}

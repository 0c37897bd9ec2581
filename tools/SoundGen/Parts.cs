namespace SoundGen;

/// <summary>Small operations on rendered parts (sample arrays at the track rate).</summary>
internal static class Parts
{
    public static void MixInto(double[] target, double[] part, double gain)
    {
        for (var i = 0; i < part.Length && i < target.Length; i++)
            target[i] += part[i] * gain;
    }

    public static double[] Shape(double[] part, Func<double, double> envelope)
    {
        var shaped = new double[part.Length];
        for (var i = 0; i < part.Length; i++)
            shaped[i] = part[i] * envelope((double)i / Track.Rate);
        return shaped;
    }

    /// <summary>Cuts a ringing part to a length, fading its last moments so it stops without a click.</summary>
    public static double[] Cut(double[] part, double seconds, double fade)
    {
        var length = Math.Min(part.Length, Track.Samples(seconds));
        var cut = part[..length];
        var n = Math.Min(length, Track.Samples(fade));
        for (var i = 0; i < n; i++)
            cut[length - 1 - i] *= (double)i / n;
        return cut;
    }
}

namespace SoundGen;

/// <summary>Amplitude curves over time in seconds, all starting and ending at zero.</summary>
internal static class Envelope
{
    /// <summary>A quick rise, then an exponential fall with the given time constant.</summary>
    public static Func<double, double> Strike(double attack, double decay) =>
        t => t < attack ? Rise(t / attack) : Math.Exp(-(t - attack) / decay);

    /// <summary>Rise, hold, then a smooth release that reaches zero at <paramref name="length"/>.</summary>
    public static Func<double, double> Gate(double attack, double length, double release) => t =>
    {
        if (t < attack)
            return Rise(t / attack);
        if (t > length)
            return 0;
        return t > length - release ? Rise((length - t) / release) : 1;
    };

    /// <summary>A single smooth hump over the whole length, for swooshes.</summary>
    public static Func<double, double> Hump(double length, double peakAt) => t =>
    {
        if (t <= 0 || t >= length)
            return 0;
        var x = t < peakAt ? t / peakAt : (length - t) / (length - peakAt);
        return Rise(x);
    };

    private static double Rise(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1));
}

namespace SoundGen;

/// <summary>A mono clip being mixed, as linear samples at <see cref="Rate"/>.</summary>
internal sealed class Track
{
    public const int Rate = 22050;

    /// <summary>The level every clip peaks at: loud enough to hear, with headroom so mixed sounds stay clean.</summary>
    public const double PeakDb = -3;

    /// <summary>
    /// The most any tenth of a second may carry (RMS). Held tones reach their peak level with far more
    /// energy than clicks do, and would jump out of the mix without this cap.
    /// </summary>
    public const double LoudestDb = -11;

    private readonly double[] samples;

    public Track(double seconds) => samples = new double[Samples(seconds)];

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public ReadOnlySpan<double> Data => samples;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a part in from a time on; whatever runs past the end is cut off.</summary>
    public void Add(double at, double[] part, double gain = 1)
    {
        var start = Samples(at);
        for (var i = 0; i < part.Length && start + i < Length; i++)
            samples[start + i] += part[i] * gain;
    }

    /// <summary>Mixes a part in, wrapping past the end to the start, so a loop joins without a seam.</summary>
    public void AddLooped(double at, double[] part, double gain = 1)
    {
        var start = Samples(at);
        for (var i = 0; i < part.Length; i++)
            samples[(start + i) % Length] += part[i] * gain;
    }

    public Track AsOneShot()
    {
        FadeEdges(0.002, 0.02);
        Normalize();
        return this;
    }

    /// <summary>No fades on a loop: they would dip at every turn.</summary>
    public Track AsLoop()
    {
        Normalize();
        return this;
    }

    private void Normalize()
    {
        var peak = 0.0;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs(s));
        if (peak == 0)
            return;
        var gain = Math.Min(Math.Pow(10, PeakDb / 20) / peak, Math.Pow(10, LoudestDb / 20) / LoudestRms());
        for (var i = 0; i < Length; i++)
            samples[i] *= gain;
    }

    private double LoudestRms()
    {
        var window = Math.Min(Length, Samples(0.1));
        var sum = 0.0;
        for (var i = 0; i < window; i++)
            sum += samples[i] * samples[i];
        var loudest = sum;
        for (var i = window; i < Length; i++)
        {
            sum += samples[i] * samples[i] - samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return Math.Sqrt(loudest / window);
    }

    /// <summary>Short raised-cosine ramps at both ends, so a one-shot never starts or stops with a click.</summary>
    private void FadeEdges(double fadeIn, double fadeOut)
    {
        var n = Samples(fadeIn);
        for (var i = 0; i < n && i < Length; i++)
            samples[i] *= Ramp((double)i / n);
        n = Samples(fadeOut);
        for (var i = 0; i < n && i < Length; i++)
            samples[Length - 1 - i] *= Ramp((double)i / n);
    }

    private static double Ramp(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}

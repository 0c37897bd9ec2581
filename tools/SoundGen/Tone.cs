namespace SoundGen;

/// <summary>Oscillators rendered into parts, keeping phase continuous through pitch glides.</summary>
internal static class Tone
{
    /// <summary>The highest partial kept: anything above would fold back as a harsh alias.</summary>
    public const double MaxHz = Track.Rate * 0.45;

    public static double[] Render(double seconds, Func<double, double> hz, Func<double, double> wave, Func<double, double> envelope)
    {
        var part = new double[Track.Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < part.Length; i++)
        {
            var t = (double)i / Track.Rate;
            part[i] = wave(phase) * envelope(t);
            phase += hz(t) / Track.Rate;
            phase -= Math.Floor(phase);
        }
        return part;
    }

    public static double[] Render(double seconds, double hz, Func<double, double> wave, Func<double, double> envelope) =>
        Render(seconds, _ => hz, wave, envelope);

    /// <summary>Sine partials, each with its own ratio, level and decay: bells, tines and bars.</summary>
    public static double[] Partials(double seconds, double hz, double attack, params Partial[] partials)
    {
        var part = new double[Track.Samples(seconds)];
        foreach (var p in partials)
        {
            if (hz * p.Ratio > MaxHz)
                continue;
            var tone = Render(seconds, hz * p.Ratio, Wave.Sine, Envelope.Strike(attack, p.Decay));
            Parts.MixInto(part, tone, p.Level);
        }
        return part;
    }
}

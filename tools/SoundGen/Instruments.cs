namespace SoundGen;

/// <summary>The voices the tunes and jingles are played on; each renders one note of a pitch and length.</summary>
internal static class Instruments
{
    /// <summary>A soft toy-piano pluck whose upper harmonics die first, so it stays warm.</summary>
    public static double[] Pluck(double hz, double seconds)
    {
        var ring = Tone.Partials(seconds + 0.05, hz, 0.003,
            new(1, 1, 0.45), new(2, 0.45, 0.22), new(3, 0.2, 0.12), new(4, 0.1, 0.07), new(5, 0.05, 0.05));
        return Parts.Cut(ring, seconds, 0.04);
    }

    /// <summary>A music-box tine: a long clear fundamental and a short metallic glint.</summary>
    public static double[] MusicBox(double hz, double seconds)
    {
        var ring = Tone.Partials(1.6, hz, 0.002,
            new(1, 1, 0.55), new(2, 0.22, 0.25), new(3, 0.06, 0.12), new(4.2, 0.05, 0.05));
        return Parts.Cut(ring, Math.Max(seconds, 1.6), 0.2);
    }

    /// <summary>A wooden bar: round fundamental, the bar's typical high overtone, quick fade.</summary>
    public static double[] Marimba(double hz, double seconds)
    {
        var ring = Tone.Partials(seconds + 0.3, hz, 0.004,
            new(1, 1, 0.32), new(3.93, 0.16, 0.07), new(9.2, 0.03, 0.025));
        return Parts.Cut(ring, seconds + 0.3, 0.05);
    }

    /// <summary>A small bell for sparkles and dings: inharmonic partials give the shimmer.</summary>
    public static double[] Bell(double hz, double seconds) =>
        Parts.Cut(Tone.Partials(seconds, hz, 0.0015,
            new(1, 1, 0.35), new(2.76, 0.3, 0.14), new(5.4, 0.12, 0.07), new(8.93, 0.05, 0.04)), seconds, 0.03);

    public static double[] Bass(double hz, double seconds)
    {
        var body = Tone.Render(seconds, hz, Wave.Harmonics(1, 0.35, 0.12), Envelope.Gate(0.01, seconds, 0.05));
        return Parts.Shape(body, t => Math.Exp(-t / 0.5));
    }

    public static double[] Horn(double hz, double seconds) => HornGlide(hz, hz, 0.001, seconds);

    /// <summary>
    /// A rounded horn sliding from one pitch to another: a saw-like series of harmonics, softened,
    /// with vibrato that blooms on long notes.
    /// </summary>
    public static double[] HornGlide(double fromHz, double toHz, double glide, double seconds)
    {
        double Hz(double t)
        {
            var slide = fromHz * Math.Pow(toHz / fromHz, Math.Min(1, t / glide));
            var depth = 0.012 * Math.Clamp((t - glide - 0.12) / 0.2, 0, 1);
            return slide * (1 + depth * Math.Sin(2 * Math.PI * 5.5 * t));
        }
        var raw = Tone.Render(seconds, Hz, Wave.Harmonics(1, 0.5, 0.33, 0.25, 0.2, 0.16, 0.12), Envelope.Gate(0.025, seconds, 0.06));
        return Filter.LowPass(raw, Math.Min(toHz * 4, 2800));
    }

    /// <summary>A bubble: a sine whose pitch rises as it dies away, the way a real one rings.</summary>
    public static double[] Bubble(double hz, double rise, double decay) =>
        Tone.Render(decay * 6, t => hz * (1 + rise * t), Wave.Sine, Envelope.Strike(0.001, decay));

    /// <summary>A soft kick: a sine falling in pitch, felt more than heard; the same at every note.</summary>
    public static double[] Kick(double hz, double seconds) =>
        Tone.Render(0.25, t => 50 + 80 * Math.Exp(-t / 0.03), Wave.Sine, Envelope.Strike(0.002, 0.08));

    /// <summary>A shaker tick: a band of noise centred on the note's frequency, always short.</summary>
    public static double[] Shaker(double hz, double seconds)
    {
        var grain = Filter.BandPass(new Noise(11).Render(0.08), hz, 0.9);
        return Parts.Shape(grain, Envelope.Strike(0.004, 0.018));
    }

    /// <summary>A hollow wooden knock at the note's pitch, always short whatever the note's length.</summary>
    public static double[] Knock(double hz, double seconds)
    {
        var body = Tone.Partials(0.18, hz, 0.0015, new(1, 1, 0.035), new(2.3, 0.45, 0.018), new(4.1, 0.15, 0.01));
        var tap = Parts.Shape(Filter.BandPass(new Noise(7).Render(0.02), hz * 3, 1.2), Envelope.Strike(0.0005, 0.003));
        Parts.MixInto(body, tap, 0.5);
        return body;
    }
}

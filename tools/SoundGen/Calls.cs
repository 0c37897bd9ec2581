namespace SoundGen;

/// <summary>What the characters say back when a finger taps them, and the soft "not there" of a missed drop.</summary>
internal static class Calls
{
    /// <summary>A little bird's "tweet-tweet": two quick rising whistles with a flutter.</summary>
    public static Track Chirp()
    {
        var track = new Track(0.36);
        track.Add(0, Whistle(2600, 4100, 0.09));
        track.Add(0.14, Whistle(2900, 4500, 0.11));
        return track.AsOneShot();
    }

    /// <summary>A cartoon giggle: five short "hee"s, each a little lower, on a bright vowel.</summary>
    public static Track Giggle()
    {
        var track = new Track(0.62);
        double f0 = 640;
        for (var i = 0; i < 5; i++, f0 *= 0.94)
            track.Add(i * 0.11, Hee(f0, 0.085), 1 - 0.1 * i);
        return track.AsOneShot();
    }

    /// <summary>A springy "boing" for a soft toy or a swing: a round tone wobbling in pitch as it dies away.</summary>
    public static Track Boing()
    {
        const double length = 0.55;
        var track = new Track(length);
        double Hz(double t) => 260 * (1 + 0.35 * Math.Exp(-t / 0.03)) * (1 + 0.06 * Math.Sin(2 * Math.PI * 14 * t) * Math.Exp(-t / 0.25));
        track.Add(0, Tone.Render(length, Hz, Wave.Harmonics(1, 0.35, 0.12), Envelope.Strike(0.005, 0.16)));
        return track.AsOneShot();
    }

    /// <summary>A soft "uh-uh", high then low, quieter than a bump: not there, try again.</summary>
    public static Track NotThere()
    {
        var track = new Track(0.5);
        track.Add(0, Hum(Pitch.Hz("A4"), 0.16));
        track.Add(0.2, Hum(Pitch.Hz("E4"), 0.28));
        return track.AsOneShot();
    }

    private static double[] Whistle(double fromHz, double toHz, double length) =>
        Tone.Render(length, t => fromHz + (toHz - fromHz) * t / length + 180 * Math.Sin(2 * Math.PI * 45 * t), Wave.Sine, Envelope.Hump(length, length * 0.35));

    // A voiced "ee": the harmonics of the pitch weighted by the vowel's two formants (about 300 and 2300 Hz).
    private static double[] Hee(double f0, double length)
    {
        var part = new double[Track.Samples(length)];
        var envelope = Envelope.Hump(length, length * 0.25);
        for (var k = 1; k * f0 < Tone.MaxHz; k++)
        {
            var hz = k * f0;
            var level = Formant(hz, 300, 250) + 0.6 * Formant(hz, 2300, 450) + 0.25 * Formant(hz, 3000, 500);
            if (level < 0.01)
                continue;
            var harmonic = k;
            var tone = Tone.Render(length, t => harmonic * f0 * (1 + 0.08 * t / length), Wave.Sine, envelope);
            Parts.MixInto(part, tone, level / k);
        }
        return part;
    }

    private static double Formant(double hz, double centre, double width) => Math.Exp(-Math.Pow((hz - centre) / width, 2));

    private static double[] Hum(double hz, double length) =>
        Tone.Render(length, hz, Wave.Harmonics(1, 0.2, 0.05), Envelope.Gate(0.02, length, 0.1));
}

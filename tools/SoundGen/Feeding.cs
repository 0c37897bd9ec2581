namespace SoundGen;

/// <summary>The feeding table: friends munching, slurping through a straw, and giggling when tapped.</summary>
internal static class Feeding
{
    /// <summary>Four soft crunchy chomps, each a dull thump under a burst of crumbly noise.</summary>
    public static Track Munch()
    {
        var track = new Track(1.0);
        var random = new Noise(61);
        for (var i = 0; i < 4; i++)
        {
            var at = 0.02 + i * 0.23 + random.Between(0, 0.03);
            var crunch = Filter.BandPass(new Noise(62 + (uint)i).Render(0.14), t => 1800 - 5000 * t, 0.9);
            track.Add(at, Parts.Shape(crunch, Envelope.Strike(0.004, 0.035)), random.Between(0.7, 1));
            track.Add(at, Tone.Render(0.12, t => 180 * Math.Exp(-t / 0.05), Wave.Sine, Envelope.Strike(0.003, 0.03)), 0.7);
        }
        return track.AsOneShot();
    }

    /// <summary>A straw being emptied: gurgling bubbles over a hiss that rises, and a last rattle.</summary>
    public static Track Slurp()
    {
        const double length = 1.8;
        var track = new Track(length);
        var hiss = Filter.BandPass(new Noise(65).Render(length), t => 700 + 900 * t / length, 2.5);
        track.Add(0, Parts.Shape(hiss, Envelope.Gate(0.15, length - 0.05, 0.3)), 0.35);
        var random = new Noise(66);
        for (var at = 0.05; at < length - 0.3; at += random.Between(0.05, 0.11))
            track.Add(at, Instruments.Bubble(random.Between(260, 520), 8, 0.018), random.Between(0.4, 0.9));
        for (var i = 0; i < 5; i++)
            track.Add(length - 0.35 + i * 0.05, Instruments.Bubble(900 + 120 * i, 14, 0.01), 0.6);
        return track.AsOneShot();
    }

    /// <summary>The bear's giggle: three low "ho"s falling.</summary>
    public static Track GiggleBear() => Giggle(230, 0.9);

    /// <summary>The bunny's giggle: four quick high "hee"s.</summary>
    public static Track GiggleBunny() => Giggle(520, 1.0, count: 4, apart: 0.1);

    /// <summary>The kitten's giggle: a little rising "mew" and a purr of "hee"s.</summary>
    public static Track GiggleKitten()
    {
        var track = new Track(0.75);
        track.Add(0, Tone.Render(0.3, t => 620 + 380 * Math.Sin(Math.PI * t / 0.3), Voice, Envelope.Gate(0.02, 0.3, 0.12)), 0.8);
        track.Add(0.3, Giggle(700, 0.95, count: 3, apart: 0.12).Data.ToArray(), 0.7);
        return track.AsOneShot();
    }

    /// <summary>Syllables of a voice-like tone, each bending down a little, each a bit lower than the one before.</summary>
    private static Track Giggle(double hz, double fall, int count = 3, double apart = 0.13)
    {
        var track = new Track(apart * count + 0.15);
        for (var i = 0; i < count; i++)
        {
            var top = hz * Math.Pow(fall, i);
            var syllable = Tone.Render(0.11, t => top * (1.15 - 1.5 * t), Voice, Envelope.Hump(0.11, 0.03));
            track.Add(i * apart, syllable);
        }
        return track.AsOneShot();
    }

    private static readonly Func<double, double> Voice = Wave.Harmonics(1, 0.5, 0.3, 0.12, 0.06);
}

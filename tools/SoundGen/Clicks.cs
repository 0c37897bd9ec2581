namespace SoundGen;

/// <summary>Short taps: buttons, switches, the camera, the clock and the letter tiles.</summary>
internal static class Clicks
{
    /// <summary>A soft pop: a falling sine blip with a breath of noise on its front.</summary>
    public static Track ButtonSound()
    {
        var track = new Track(0.15);
        track.Add(0, Tone.Render(0.15, t => 320 + 560 * Math.Exp(-t / 0.018), Wave.Harmonics(1, 0.15), Envelope.Strike(0.0015, 0.032)));
        track.Add(0, Tap(1, 2400, 0.002), 0.25);
        return track.AsOneShot();
    }

    /// <summary>A light switch: a small bright snap over a low thunk.</summary>
    public static Track LampClick()
    {
        var track = new Track(0.12);
        track.Add(0, Tap(2, 3200, 0.002), 1);
        track.Add(0, Tone.Render(0.05, 1700, Wave.Sine, Envelope.Strike(0.0008, 0.008)), 0.4);
        track.Add(0.001, Tone.Render(0.1, t => 150 + 60 * Math.Exp(-t / 0.01), Wave.Sine, Envelope.Strike(0.002, 0.012)), 0.35);
        return track.AsOneShot();
    }

    /// <summary>A camera shutter: the blade opening and closing, with a faint slide between.</summary>
    public static Track Shutter()
    {
        var track = new Track(0.26);
        foreach (var (at, level) in new[] { (0.0, 1.0), (0.095, 0.8) })
        {
            track.Add(at, Tap(3, 2800, 0.005), level);
            track.Add(at, Tone.Render(0.06, 140, Wave.Sine, Envelope.Strike(0.001, 0.012)), 0.5 * level);
        }
        var slide = Parts.Shape(Filter.BandPass(new Noise(4).Render(0.09), 1600, 1.5), Envelope.Hump(0.09, 0.03));
        track.Add(0.005, slide, 0.12);
        return track.AsOneShot();
    }

    /// <summary>A soft clock tick: a tiny wooden tap, high and short.</summary>
    public static Track Tick()
    {
        var track = new Track(0.08);
        track.Add(0, Tone.Partials(0.08, 1900, 0.0006, new(1, 1, 0.009), new(1.65, 0.35, 0.006)));
        track.Add(0, Tap(5, 4000, 0.001), 0.2);
        return track.AsOneShot();
    }

    /// <summary>A tile pick: a short blip that leans upwards.</summary>
    public static Track LetterSelect()
    {
        var track = new Track(0.16);
        track.Add(0, Tone.Render(0.16, t => 880 + 160 * Math.Min(1, t / 0.03), Wave.Harmonics(1, 0.2, 0.05), Envelope.Strike(0.003, 0.04)));
        return track.AsOneShot();
    }

    /// <summary>A burst of band-limited noise, the front edge of every click.</summary>
    private static double[] Tap(uint seed, double hz, double decay) =>
        Parts.Shape(Filter.BandPass(new Noise(seed).Render(decay * 8), hz, 1), Envelope.Strike(0.0004, decay));
}

namespace SoundGen;

/// <summary>The laundry scene's own sounds: the soap pouring, the machine's door and the maze rabbit's hop.</summary>
internal static class Laundry
{
    /// <summary>
    /// Soap glugging out of a tipped bottle for as long as its stream shows: low bubbles that rise in
    /// pitch as air gets in, one every fifth of a second, over a soft trickle that thins away.
    /// </summary>
    public static Track Pour()
    {
        var track = new Track(1.7);
        var trickle = Filter.BandPass(new Noise(75).Render(1.6), t => 1100 - 400 * t / 1.6, 0.8);
        track.Add(0, Parts.Shape(trickle, Envelope.Gate(0.06, 1.6, 0.5)), 0.12);
        var random = new Noise(76);
        for (var i = 0; i < 7; i++)
        {
            var glug = Instruments.Bubble(random.Between(190, 260) + 12 * i, random.Between(5, 8), 0.035);
            track.Add(0.03 + 0.2 * i + random.Between(0, 0.04), glug, random.Between(0.75, 1));
        }
        return track.AsOneShot();
    }

    /// <summary>A round door latching: a soft thud of the seal, then the catch's bright little click.</summary>
    public static Track DoorClick()
    {
        var track = new Track(0.22);
        track.Add(0, Tone.Render(0.14, t => 180 - 70 * Math.Min(1, t / 0.05), Wave.Sine, Envelope.Strike(0.002, 0.03)), 0.7);
        var thud = Parts.Shape(Filter.BandPass(new Noise(71).Render(0.05), 500, 1), Envelope.Strike(0.001, 0.012));
        track.Add(0, thud, 0.4);
        var latch = Parts.Shape(Filter.BandPass(new Noise(72).Render(0.02), 3600, 1), Envelope.Strike(0.0004, 0.002));
        track.Add(0.045, latch, 0.8);
        track.Add(0.045, Tone.Render(0.04, 2100, Wave.Sine, Envelope.Strike(0.0006, 0.006)), 0.3);
        return track.AsOneShot();
    }

    /// <summary>A light hop: a quick upward boing, round and soft, that a hop can repeat without tiring the ear.</summary>
    public static Track Hop()
    {
        var track = new Track(0.16);
        track.Add(0, Tone.Render(0.16, t => 300 + 500 * Math.Min(1, t / 0.09), Wave.Harmonics(1, 0.12), Envelope.Strike(0.004, 0.045)));
        return track.AsOneShot();
    }
}

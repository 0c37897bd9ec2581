namespace SoundGen;

/// <summary>Wet sounds, all built from rising-pitch bubbles.</summary>
internal static class Water
{
    /// <summary>A bubble pop: one quick bubble with a tiny crack in front.</summary>
    public static Track Pop()
    {
        var track = new Track(0.15);
        track.Add(0, Instruments.Bubble(480, 18, 0.022));
        var crack = Parts.Shape(Filter.BandPass(new Noise(51).Render(0.01), 3000, 1), Envelope.Strike(0.0003, 0.0015));
        track.Add(0, crack, 0.3);
        return track.AsOneShot();
    }

    /// <summary>
    /// A cluster of bubbles. None runs past the end, so the clip also loops cleanly
    /// if a scene wants a steady bubbling.
    /// </summary>
    public static Track Bubbles()
    {
        var track = new Track(1.2);
        Scatter(track, new Noise(52), 0.02, 0.98, 14, 450, 1400, 1);
        return track.AsOneShot();
    }

    /// <summary>A splash: a burst of noise that darkens as it falls, with droplets landing after it.</summary>
    public static Track WaterSplash()
    {
        var track = new Track(0.9);
        var noise = new Noise(53).Render(0.8);
        var burst = Filter.LowPass(noise, t => 500 + 4200 * Math.Exp(-t / 0.12));
        track.Add(0, Parts.Shape(burst, Envelope.Strike(0.008, 0.16)));
        Scatter(track, new Noise(54), 0.08, 0.65, 9, 900, 2200, 0.3);
        return track.AsOneShot();
    }

    /// <summary>Bigger bubbles ring lower and longer; none starts after <paramref name="to"/>.</summary>
    private static void Scatter(Track track, Noise random, double from, double to, int count, double lowHz, double highHz, double level)
    {
        for (var i = 0; i < count; i++)
        {
            var hz = random.Between(lowHz, highHz);
            var bubble = Instruments.Bubble(hz, random.Between(6, 14), 0.01 + 10 / hz);
            track.Add(random.Between(from, to), bubble, level * random.Between(0.4, 1));
        }
    }
}

namespace SoundGen;

/// <summary>Knocks and bumps: the hammer, a wrong answer, the end of the time.</summary>
internal static class Knocks
{
    /// <summary>
    /// Wooden knocking, five a second, made as a loop: the hammer plays it for as long as it strikes.
    /// Each knock differs a little in pitch and weight so the loop does not sound like a machine.
    /// </summary>
    public static Track HammerSound()
    {
        var track = new Track(1.0);
        double[] pitches = [520, 470, 540, 490, 510];
        double[] levels = [1, 0.8, 0.95, 0.75, 0.9];
        for (var i = 0; i < pitches.Length; i++)
            track.AddLooped(i * 0.2, Instruments.Knock(pitches[i], 0.18), levels[i]);
        return track.AsLoop();
    }

    /// <summary>A friendly low "bonk": a round tone that sags a little in pitch, like a soft bump.</summary>
    public static Track Wrong()
    {
        var track = new Track(0.4);
        double Hz(double t) => 200 - 60 * Math.Min(1, t / 0.2);
        track.Add(0, Tone.Render(0.4, Hz, Wave.Harmonics(1, 0.3, 0.1), Envelope.Strike(0.004, 0.09)));
        return track.AsOneShot();
    }

    /// <summary>A gentle "boop-boop", high then lower: the time is over, nothing to fear.</summary>
    public static Track TimeUp()
    {
        var track = new Track(0.75);
        track.Add(0, Boop(Pitch.Hz("E5"), 0.24));
        track.Add(0.3, Boop(Pitch.Hz("C5"), 0.42));
        return track.AsOneShot();
    }

    private static double[] Boop(double hz, double length) =>
        Tone.Render(length, t => hz * (1 + 0.12 * Math.Exp(-t / 0.015)), Wave.Harmonics(1, 0.12), Envelope.Gate(0.012, length, 0.12));
}

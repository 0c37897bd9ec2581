namespace SoundGen;

/// <summary>Moving sounds: a piece picked up, things flying in, tiles changing places.</summary>
internal static class Swishes
{
    /// <summary>A rising "whoop": a warm tone that slides up more than an octave and eases into its top.</summary>
    public static Track DragSound()
    {
        const double length = 0.45;
        var track = new Track(length);
        double Hz(double t) => 260 * Math.Pow(3.2, 1 - Math.Pow(1 - Math.Min(1, t / 0.38), 2));
        track.Add(0, Tone.Render(length, Hz, Wave.Harmonics(1, 0.25, 0.08), Envelope.Gate(0.03, length, 0.16)));
        return track.AsOneShot();
    }

    /// <summary>A soft swoosh: breathy noise whose colour rises and falls as it passes by.</summary>
    public static Track Whoosh()
    {
        const double length = 0.55;
        var track = new Track(length);
        var noise = new Noise(21).Render(length);
        var band = Filter.BandPass(noise, t => 450 + 1700 * Math.Sin(Math.PI * t / length), 1.4);
        var body = Filter.LowPass(noise, 700);
        track.Add(0, Parts.Shape(band, Envelope.Hump(length, 0.24)));
        track.Add(0, Parts.Shape(body, Envelope.Hump(length, 0.24)), 0.5);
        return track.AsOneShot();
    }

    /// <summary>A soft swap: a short swish with two tones crossing, like two tiles passing each other.</summary>
    public static Track LetterSwap()
    {
        const double length = 0.3;
        var track = new Track(length);
        var swish = Filter.BandPass(new Noise(22).Render(length), t => 900 + 1900 * t / length, 2);
        track.Add(0, Parts.Shape(swish, Envelope.Hump(length, 0.12)));
        var envelope = Envelope.Hump(length, 0.1);
        track.Add(0, Tone.Render(length, t => 520 * Math.Pow(1.5, t / length), Wave.Sine, envelope), 0.1);
        track.Add(0, Tone.Render(length, t => 780 / Math.Pow(1.5, t / length), Wave.Sine, envelope), 0.1);
        return track.AsOneShot();
    }
}

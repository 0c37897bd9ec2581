namespace SoundGen;

/// <summary>Bright little rewards: sparkles, dings and jingles.</summary>
internal static class Chimes
{
    /// <summary>A tiny chime: four high bell pings close together.</summary>
    public static Track Sparkle()
    {
        var track = new Track(0.7);
        Sprinkle(track, new Noise(31), 0, 0.2, 4);
        return track.AsOneShot();
    }

    /// <summary>A happy ding: two bells a major third apart, the second right after the first.</summary>
    public static Track LetterCorrect()
    {
        var track = new Track(0.75);
        track.Add(0, Instruments.Bell(Pitch.Hz("C6"), 0.7), 0.8);
        track.Add(0.08, Instruments.Bell(Pitch.Hz("E6"), 0.67));
        return track.AsOneShot();
    }

    /// <summary>A small success jingle: three wooden notes up, then a chord with a glint on top.</summary>
    public static Track WordComplete()
    {
        var track = new Track(0.95);
        Run(track, Instruments.Marimba, 0, 0.1, 0.25, "G5", "C6", "E6");
        track.Add(0.3, Instruments.Marimba(Pitch.Hz("C6"), 0.35));
        track.Add(0.3, Instruments.Marimba(Pitch.Hz("G6"), 0.35));
        track.Add(0.32, Instruments.Bell(Pitch.Hz("C7"), 0.6), 0.3);
        return track.AsOneShot();
    }

    /// <summary>A rising jingle: a quick scale up an octave, landing on a bell chord.</summary>
    public static Track LevelUp()
    {
        var track = new Track(1.15);
        Run(track, Instruments.Pluck, 0, 0.065, 0.2, "C5", "D5", "E5", "F5", "G5", "A5", "B5");
        foreach (var note in new[] { "C6", "E6", "G6" })
            track.Add(0.47, Instruments.Bell(Pitch.Hz(note), 0.68), 0.6);
        track.Add(0.47, Instruments.Pluck(Pitch.Hz("C5"), 0.65), 0.6);
        return track.AsOneShot();
    }

    /// <summary>A short fanfare: "da-da-da-daaa" on soft horns over a chord, with sparkles at the end.</summary>
    public static Track Victory()
    {
        var track = new Track(1.7);
        Run(track, Instruments.Horn, 0, 0.13, 0.11, "G4", "G4", "G4");
        track.Add(0.39, Instruments.Horn(Pitch.Hz("C5"), 1.0));
        track.Add(0.39, Instruments.Horn(Pitch.Hz("E4"), 1.0), 0.45);
        track.Add(0.39, Instruments.Horn(Pitch.Hz("G4"), 1.0), 0.35);
        track.Add(0.39, Instruments.Bass(Pitch.Hz("C3"), 1.0), 0.6);
        Sprinkle(track, new Noise(32), 0.5, 1.1, 6);
        return track.AsOneShot();
    }

    /// <summary>Plays notes one after another at an even spacing.</summary>
    public static void Run(Track track, Func<double, double, double[]> instrument, double at, double spacing, double length, params string[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            track.Add(at + i * spacing, instrument(Pitch.Hz(notes[i]), length));
    }

    /// <summary>Scatters high bell pings from a bright pentatonic set over a span of time.</summary>
    public static void Sprinkle(Track track, Noise random, double from, double to, int pings)
    {
        string[] notes = ["G6", "A6", "C7", "D7", "E7", "G7"];
        for (var i = 0; i < pings; i++)
        {
            var at = from + (to - from) * i / Math.Max(1, pings - 1) + random.Between(-0.02, 0.02);
            var note = notes[(int)random.Between(0, notes.Length)];
            track.Add(Math.Max(0, at), Instruments.Bell(Pitch.Hz(note), 0.45), random.Between(0.35, 0.6));
        }
    }
}

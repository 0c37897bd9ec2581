namespace SoundGen;

/// <summary>The two cheers a scene plays when it opens and when it is finished.</summary>
internal static class Cheers
{
    /// <summary>A bright arpeggio up two octaves that rings on as a chord under a shower of sparkles.</summary>
    public static Track LevelFinishSound1()
    {
        var track = new Track(1.5);
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (var i = 0; i < notes.Length; i++)
            track.Add(i * 0.07, Instruments.Pluck(Pitch.Hz(notes[i]), 1.4 - i * 0.07), 0.7);
        track.Add(0, Instruments.Bass(Pitch.Hz("C3"), 1.2), 0.5);
        Chimes.Sprinkle(track, new Noise(41), 0.4, 1.1, 8);
        return track.AsOneShot();
    }

    /// <summary>A party-horn jingle: two toots, then a horn that unrolls upwards over a rattle.</summary>
    public static Track LevelFinishSound2()
    {
        var track = new Track(1.5);
        Chimes.Run(track, Instruments.Horn, 0, 0.16, 0.12, "G4", "G4");
        track.Add(0.32, Instruments.HornGlide(Pitch.Hz("C5"), Pitch.Hz("G5"), 0.14, 0.85));
        track.Add(0.32, Instruments.HornGlide(Pitch.Hz("E4"), Pitch.Hz("B4"), 0.14, 0.85), 0.35);
        for (var i = 0; i < 12; i++)
            track.Add(0.34 + i * 0.06, Instruments.Shaker(i % 2 == 0 ? 6000 : 4800, 0.06), i % 2 == 0 ? 0.5 : 0.3);
        track.Add(1.0, Instruments.Bell(Pitch.Hz("G6"), 0.5), 0.5);
        track.Add(1.0, Instruments.Bell(Pitch.Hz("D7"), 0.5), 0.35);
        return track.AsOneShot();
    }
}

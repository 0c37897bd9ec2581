namespace SoundGen;

/// <summary>
/// The lullabies: the sleeping room's, a slow music box in three with a soft echo for the room, and
/// the goodbye's, slower still and settling down to its last note, for the end of the play time.
/// </summary>
internal static class Lullaby
{
    private const string Melody =
        "G5:2 E6:2 C6:2 | B5:3 A5:1 G5:2 | A5:2 C6:2 F6:2 | E6:4 -:2 | " +
        "E6:2 C6:2 A5:2 | F6:3 E6:1 D6:2 | D6:2 B5:2 G5:2 | C6:4 -:2";

    private const string Accompaniment =
        "C4:2 G4:2 E4:2 | G3:2 D4:2 B3:2 | F3:2 C4:2 A3:2 | C4:2 G4:2 E4:2 | " +
        "A3:2 E4:2 C4:2 | F3:2 C4:2 A3:2 | G3:2 D4:2 B3:2 | C4:2 G4:2 -:2";

    public static Track Render() => MusicBox(96, Melody, 0.5, Accompaniment, 0.22, 0.3);

    private const string GoodbyeMelody =
        "E6:4 D6:2 | C6:4 G5:2 | A5:2 C6:2 E6:2 | D6:6 | " +
        "E6:2 G6:2 E6:2 | D6:3 C6:1 A5:2 | B5:2 D6:2 B5:2 | C6:6";

    private const string GoodbyeAccompaniment =
        "C4:2 G4:2 E4:2 | A3:2 E4:2 C4:2 | F3:2 C4:2 A3:2 | G3:2 D4:2 B3:2 | " +
        "C4:2 G4:2 E4:2 | F3:2 C4:2 A3:2 | G3:2 D4:2 B3:2 | C4:2 G4:2 -:2";

    public static Track Goodbye() => MusicBox(66, GoodbyeMelody, 0.45, GoodbyeAccompaniment, 0.2, 0.35);

    // A music box in three, its tune over a softer accompaniment, with the room's echo.
    private static Track MusicBox(int tempo, string melody, double melodyLevel, string accompaniment, double accompanimentLevel, double echo) =>
        new Song(tempo, 2, 6, 8)
            .Play(melody, Instruments.MusicBox, melodyLevel)
            .Play(accompaniment, Instruments.MusicBox, accompanimentLevel)
            .Echo(3, echo, 3)
            .Finish();
}

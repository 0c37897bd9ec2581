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

    public static Track Render() =>
        new Song(96, 2, 6, 8)
            .Play(Melody, Instruments.MusicBox, 0.5)
            .Play(Accompaniment, Instruments.MusicBox, 0.22)
            .Echo(3, 0.3, 3)
            .Finish();

    private const string GoodbyeMelody =
        "E6:4 D6:2 | C6:4 G5:2 | A5:2 C6:2 E6:2 | D6:6 | " +
        "E6:2 G6:2 E6:2 | D6:3 C6:1 A5:2 | B5:2 D6:2 B5:2 | C6:6";

    private const string GoodbyeAccompaniment =
        "C4:2 G4:2 E4:2 | A3:2 E4:2 C4:2 | F3:2 C4:2 A3:2 | G3:2 D4:2 B3:2 | " +
        "C4:2 G4:2 E4:2 | F3:2 C4:2 A3:2 | G3:2 D4:2 B3:2 | C4:2 G4:2 -:2";

    public static Track Goodbye() =>
        new Song(66, 2, 6, 8)
            .Play(GoodbyeMelody, Instruments.MusicBox, 0.45)
            .Play(GoodbyeAccompaniment, Instruments.MusicBox, 0.2)
            .Echo(3, 0.35, 3)
            .Finish();
}

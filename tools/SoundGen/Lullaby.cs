namespace SoundGen;

/// <summary>The sleeping room's lullaby: a slow music box in three, with a soft echo for the room.</summary>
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
}

/*
 * Layers three eight-bar note strings and a one-bar knock pattern onto one Song, each with its own
 * instrument, and Finish yields the Track.
 */
namespace SoundGen;

/// <summary>The word game's tune: calm and playful, a marimba over a rippling arpeggio in F major.</summary>
internal static class WordGameMusic
{
    /// <summary>
    /// Lengths add up to 16 in every bar (4 + 4 + 2 + 2 + 4 in the first), so lengthening one note
    /// means shortening another to stay level with the other parts.
    /// </summary>
    private const string Melody =
        "A5:4 C6:4 A5:2 G5:2 F5:4 | D5:4 F5:4 A5:6 -:2 | Bb5:4 A5:2 G5:2 F5:4 D5:4 | C5:4 E5:4 G5:6 -:2 | " +
        "A5:2 Bb5:2 C6:4 A5:4 F5:4 | F5:2 G5:2 A5:4 D6:4 A5:4 | G5:4 Bb5:4 A5:2 G5:2 F5:2 D5:2 | E5:4 G5:4 C5:4 -:4";

    private const string Arpeggio =
        "F4:2 A4:2 C5:2 A4:2 F4:2 A4:2 C5:2 A4:2 | D4:2 F4:2 A4:2 F4:2 D4:2 F4:2 A4:2 F4:2 | " +
        "Bb3:2 D4:2 F4:2 D4:2 Bb3:2 D4:2 F4:2 D4:2 | C4:2 E4:2 G4:2 E4:2 C4:2 E4:2 G4:2 E4:2 | " +
        "F4:2 A4:2 C5:2 A4:2 F4:2 A4:2 C5:2 A4:2 | D4:2 F4:2 A4:2 F4:2 D4:2 F4:2 A4:2 F4:2 | " +
        "G3:2 Bb3:2 D4:2 Bb3:2 G3:2 Bb3:2 D4:2 Bb3:2 | C4:2 E4:2 G4:2 E4:2 C4:2 E4:2 -:4";

    /// <summary>
    /// Each bar opens on the same note name as the arpeggio's bar, so chord changes belong in both.
    /// </summary>
    private const string Bass =
        "F2:8 C3:8 | D3:8 A2:8 | Bb2:8 F2:8 | C3:8 G2:8 | F2:8 C3:8 | D3:8 A2:8 | G2:8 D3:8 | C3:8 G2:6 -:2";

    public static Track Render() =>
        new Song(96, 4, 16, 8)
            .Play(Melody, Instruments.Marimba, 0.55)
            .Play(Arpeggio, Instruments.Pluck, 0.16)
            .Play(Bass, Instruments.Bass, 0.4)
            .PlayEveryBar("-:4 C6:4 -:4 C6:4", Instruments.Knock, 0.08)
            .Finish();
}

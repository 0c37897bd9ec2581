/*
 * Builds the looping background tune from note strings, one per part, which Render hands to a Song
 * together with an instrument for each. A string is a row of note:length items, with - for a rest,
 * + joining the notes of a chord and | between bars. The lengths in each bar add up to 16, and the
 * four tune strings have eight bars each, so a change to one note's length must be made up within
 * its bar.
 */
namespace SoundGen;

/// <summary>The background tune of every scene: a bouncy oom-pah in C major, eight bars round.</summary>
internal static class BgMusic
{
    private const string Melody =
        "E5:2 G5:2 C6:2 G5:2 E5:2 G5:2 C6:4 | B5:2 G5:2 D5:2 G5:2 B5:4 A5:2 G5:2 | " +
        "A5:2 C6:2 E6:2 C6:2 A5:2 G5:2 E5:4 | F5:2 A5:2 G5:2 F5:2 E5:4 D5:4 | " +
        "E5:2 G5:2 C6:2 E6:2 D6:2 C6:2 G5:4 | A5:2 C6:2 F6:2 E6:2 D6:2 C6:2 A5:4 | " +
        "G5:2 B5:2 D6:2 B5:2 A5:2 B5:2 G5:4 | C6:4 G5:2 E5:2 D5:3 -:5";

    /// <summary>The glockenspiel doubles the second half an octave up, to lift the repeat.</summary>
    private const string Glockenspiel =
        "-:16 | -:16 | -:16 | -:16 | " +
        "E6:2 G6:2 C7:2 E7:2 D7:2 C7:2 G6:4 | A6:2 C7:2 F7:2 E7:2 D7:2 C7:2 A6:4 | " +
        "G6:2 B6:2 D7:2 B6:2 A6:2 B6:2 G6:4 | C7:4 G6:2 E6:2 D6:3 -:5";

    /// <summary>
    /// Chords start at 2, 6, 10 and 14 in the bar, between the bass notes; the last bar leaves out
    /// the one at 14.
    /// </summary>
    private const string Chords =
        "-:2 C4+E4+G4:2 -:2 C4+E4+G4:2 -:2 C4+E4+G4:2 -:2 C4+E4+G4:2 | -:2 B3+D4+G4:2 -:2 B3+D4+G4:2 -:2 B3+D4+G4:2 -:2 B3+D4+G4:2 | " +
        "-:2 A3+C4+E4:2 -:2 A3+C4+E4:2 -:2 A3+C4+E4:2 -:2 A3+C4+E4:2 | -:2 A3+C4+F4:2 -:2 A3+C4+F4:2 -:2 A3+C4+F4:2 -:2 A3+C4+F4:2 | " +
        "-:2 C4+E4+G4:2 -:2 C4+E4+G4:2 -:2 C4+E4+G4:2 -:2 C4+E4+G4:2 | -:2 A3+C4+F4:2 -:2 A3+C4+F4:2 -:2 A3+C4+F4:2 -:2 A3+C4+F4:2 | " +
        "-:2 B3+D4+G4:2 -:2 B3+D4+G4:2 -:2 B3+D4+G4:2 -:2 B3+D4+G4:2 | -:2 C4+E4+G4:2 -:2 C4+E4+G4:2 -:2 B3+D4+G4:2 -:4";

    /// <summary>
    /// Notes start at 0, 4, 8 and 12. The closing B2 sits a semitone below the C3 that opens the
    /// tune, leading into the repeat.
    /// </summary>
    private const string Bass =
        "C3:2 -:2 G2:2 -:2 C3:2 -:2 G2:2 -:2 | G2:2 -:2 D3:2 -:2 G2:2 -:2 D3:2 -:2 | " +
        "A2:2 -:2 E3:2 -:2 A2:2 -:2 E3:2 -:2 | F2:2 -:2 C3:2 -:2 F2:2 -:2 C3:2 -:2 | " +
        "C3:2 -:2 G2:2 -:2 C3:2 -:2 G2:2 -:2 | F2:2 -:2 C3:2 -:2 F2:2 -:2 C3:2 -:2 | " +
        "G2:2 -:2 D3:2 -:2 G2:2 -:2 D3:2 -:2 | C3:2 -:2 G2:2 -:2 G2:2 -:2 B2:2 -:2";

    /// <summary>
    /// The two one-bar patterns also add up to 16: the kick falls at 0 and 8 with the bass, the
    /// shaker at 2, 6, 10 and 14 with the chords.
    /// </summary>
    public static Track Render() =>
        new Song(100, 4, 16, 8)
            .Play(Melody, Instruments.Pluck, 0.5)
            .Play(Glockenspiel, Instruments.Bell, 0.12)
            .Play(Chords, Instruments.Pluck, 0.14)
            .Play(Bass, Instruments.Bass, 0.45)
            .PlayEveryBar("C2:4 -:4 C2:4 -:4", Instruments.Kick, 0.45)
            .PlayEveryBar("-:2 A8:2 -:2 A8:2 -:2 A8:2 -:2 A8:2", Instruments.Shaker, 0.1)
            .Finish();
}

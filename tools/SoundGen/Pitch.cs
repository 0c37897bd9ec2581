/*
 * Turns a note name into a frequency by way of its MIDI number, throwing FormatException when the
 * name is malformed.
 */
namespace SoundGen;

/// <summary>Note names such as C4, F#5 or Bb3 to frequencies (A4 = 440 Hz, equal temperament).</summary>
internal static class Pitch
{
    /// <summary>
    /// Semitones above C, indexed from A, because octave numbers change at C.
    /// </summary>
    private static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7];

    public static double Hz(string note)
    {
        if (note.Length < 2 || note[0] < 'A' || note[0] > 'G')
            throw new FormatException($"'{note}' is not a note name (like C4, F#5, Bb3)");
        var semitone = Steps[note[0] - 'A'];
        var rest = note[1..];
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, out var octave))
            throw new FormatException($"'{note}' has no octave number");
        // Bb3 gives 48 + 11 - 1 = 58, about 233.1 Hz.
        var midi = 12 * (octave + 1) + semitone;
        return 440 * Math.Pow(2, (midi - 69) / 12.0);
    }
}

namespace SoundGen;

/// <summary>
/// A part written as bars of notes: "E5:2 G5:2 C4+E4:4 -:2 | ...", where the number is the length
/// in steps, "+" stacks a chord, "-" rests and "|" ends a bar. Every bar must fill its steps exactly.
/// </summary>
internal sealed class Score
{
    private Score(List<Note> notes) => Notes = notes;

    public IReadOnlyList<Note> Notes { get; }

    public static Score Parse(string text, int stepsPerBar, int bars)
    {
        var notes = new List<Note>();
        var barTexts = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (barTexts.Length != bars)
            throw new FormatException($"score has {barTexts.Length} bars, expected {bars}: {text}");
        for (var bar = 0; bar < bars; bar++)
        {
            var step = bar * stepsPerBar;
            foreach (var token in barTexts[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                step = ParseToken(token, step, notes);
            if (step != (bar + 1) * stepsPerBar)
                throw new FormatException($"bar {bar + 1} lasts {step - bar * stepsPerBar} steps, expected {stepsPerBar}: {barTexts[bar]}");
        }
        return new Score(notes);
    }

    private static int ParseToken(string token, int step, List<Note> notes)
    {
        var colon = token.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0 || !int.TryParse(token[(colon + 1)..], out var length) || length <= 0)
            throw new FormatException($"'{token}' is not a note like E5:2");
        var pitch = token[..colon];
        if (pitch != "-")
            notes.AddRange(pitch.Split('+').Select(p => new Note(step, length, Pitch.Hz(p))));
        return step + length;
    }
}

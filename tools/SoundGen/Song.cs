namespace SoundGen;

/// <summary>A music loop: parts played onto one track whose end runs straight on into its start.</summary>
internal sealed class Song
{
    private readonly Track track;
    private readonly double stepSeconds;
    private readonly int stepsPerBar;
    private readonly int bars;

    public Song(double beatsPerMinute, int stepsPerBeat, int stepsPerBar, int bars)
    {
        stepSeconds = 60 / beatsPerMinute / stepsPerBeat;
        this.stepsPerBar = stepsPerBar;
        this.bars = bars;
        track = new Track(stepSeconds * stepsPerBar * bars);
    }

    public Song Play(string score, Func<double, double, double[]> instrument, double gain)
    {
        foreach (var note in Score.Parse(score, stepsPerBar, bars).Notes)
            track.AddLooped(note.Step * stepSeconds, instrument(note.Hz, note.Steps * stepSeconds), gain);
        return this;
    }

    /// <summary>Repeats a one-bar pattern over every bar.</summary>
    public Song PlayEveryBar(string bar, Func<double, double, double[]> instrument, double gain) =>
        Play(string.Join(" | ", Enumerable.Repeat(bar, bars)), instrument, gain);

    /// <summary>Soft repeats of everything so far, wrapped around the loop like the notes are.</summary>
    public Song Echo(int delaySteps, double feedback, int repeats)
    {
        var dry = track.Data.ToArray();
        for (var k = 1; k <= repeats; k++)
            track.AddLooped(k * delaySteps * stepSeconds, dry, Math.Pow(feedback, k));
        return this;
    }

    public Track Finish() => track.AsLoop();
}

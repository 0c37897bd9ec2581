namespace SoundGen;

/// <summary>The room decoration scene's own effects.</summary>
internal static class Decorating
{
    /// <summary>A thing clicks into its place: a round pop, a small wooden snap under it and a glint on top.</summary>
    public static Track PlacePop()
    {
        var track = new Track(0.45);
        track.Add(0, Instruments.Bubble(380, 22, 0.03), 0.9);
        track.Add(0.012, Instruments.Knock(Pitch.Hz("E5"), 0.12), 0.45);
        track.Add(0.06, Instruments.Bell(Pitch.Hz("G6"), 0.38), 0.22);
        return track.AsOneShot();
    }
}

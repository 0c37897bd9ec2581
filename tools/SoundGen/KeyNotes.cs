namespace SoundGen;

/// <summary>
/// The notes the keyboard's keys play: a soft marimba tone with a faint bell on top, on a pentatonic
/// scale, so any run of keys a child bangs sounds like a little tune.
/// </summary>
internal static class KeyNotes
{
    public static readonly string[] Scale = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6"];

    public static Track Note(string name)
    {
        var track = new Track(0.45);
        track.Add(0, Instruments.Marimba(Pitch.Hz(name), 0.4), 0.8);
        track.Add(0, Instruments.Bell(Pitch.Hz(name) * 2, 0.3), 0.15);
        return track.AsOneShot();
    }
}

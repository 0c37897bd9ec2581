namespace SoundGen;

/// <summary>One file to write: the name the game plays it by, and how it is made.</summary>
internal sealed record Clip(string Name, Func<Track> Render);

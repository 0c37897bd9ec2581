namespace SoundGen;

/// <summary>One note of a score: its start and length in steps, and its frequency.</summary>
internal readonly record struct Note(int Step, int Steps, double Hz);

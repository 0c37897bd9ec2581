namespace Playday.Engine;

/// <summary>What a sound is, for the grown-ups' volume settings: tunes, spoken lines, or everything else.</summary>
public enum SoundChannel
{
    Effects,
    Music,
    Voice,
}

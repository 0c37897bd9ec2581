namespace SoundGen;

/// <summary>One sine component of a struck sound: frequency ratio to the fundamental, level, decay time constant.</summary>
internal readonly record struct Partial(double Ratio, double Level, double Decay);

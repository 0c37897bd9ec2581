namespace SoundGen;

/// <summary>Wave shapes as functions of phase in cycles.</summary>
internal static class Wave
{
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    public static double Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return p < 0.5 ? 4 * p - 1 : 3 - 4 * p;
    }

    /// <summary>A sum of harmonics with the given amplitudes (first is the fundamental): rounder than a raw saw or square.</summary>
    public static Func<double, double> Harmonics(params double[] amplitudes) => phase =>
    {
        var sum = 0.0;
        for (var k = 0; k < amplitudes.Length; k++)
            sum += amplitudes[k] * Sine((k + 1) * phase);
        return sum;
    };
}

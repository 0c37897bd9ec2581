/*
 * Filters a part sample by sample through two linked integrators, which yield low, band and high
 * outputs together; the public methods differ only in which one they pick. Fixed cutoffs become
 * constant functions. Each call starts from zero state and returns a new array.
 */
namespace SoundGen;

/// <summary>
/// A state-variable filter (trapezoidal form), stable while its cutoff moves,
/// which the swooshes and splashes rely on.
/// </summary>
internal static class Filter
{
    public static double[] LowPass(double[] input, Func<double, double> cutoff, double q = 0.707) =>
        Run(input, cutoff, q, (low, _, _) => low);

    public static double[] BandPass(double[] input, Func<double, double> cutoff, double q) =>
        Run(input, cutoff, q, (_, band, _) => band);

    public static double[] HighPass(double[] input, Func<double, double> cutoff, double q = 0.707) =>
        Run(input, cutoff, q, (_, _, high) => high);

    public static double[] LowPass(double[] input, double cutoff, double q = 0.707) => LowPass(input, _ => cutoff, q);

    public static double[] BandPass(double[] input, double cutoff, double q) => BandPass(input, _ => cutoff, q);

    public static double[] HighPass(double[] input, double cutoff, double q = 0.707) => HighPass(input, _ => cutoff, q);

    private static double[] Run(double[] input, Func<double, double> cutoff, double q, Func<double, double, double, double> pick)
    {
        var output = new double[input.Length];
        double ic1 = 0, ic2 = 0;
        // Damping: a higher q narrows the band and also lifts it, since the band output peaks at
        // about q times the input.
        var k = 1 / q;
        for (var i = 0; i < input.Length; i++)
        {
            // Held below half the sample rate, where the tangent would blow up.
            var fc = Math.Clamp(cutoff((double)i / Track.Rate), 20, Tone.MaxHz);
            var g = Math.Tan(Math.PI * fc / Track.Rate);
            var a1 = 1 / (1 + g * (g + k));
            var a2 = g * a1;
            var a3 = g * a2;
            var v3 = input[i] - ic2;
            var v1 = a1 * ic1 + a2 * v3;
            var v2 = ic2 + a2 * ic1 + a3 * v3;
            // Both states advance only after v1 and v2 have been computed from the old ones.
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            output[i] = pick(v2, v1, input[i] - k * v1 - v2);
        }
        return output;
    }
}

using System.Globalization;

namespace Playday.Reliability.Tests;

/// <summary>
/// How much each reliability test does, counted (runs, mutants, gestures) so that a run is the same
/// wherever it runs. CI does a few seconds' worth of each (about a minute in all);
/// PLAYDAY_RELIABILITY_SCALE=N does N times as much, for a long run before a release.
/// </summary>
internal static class Budget
{
    public static double Scale { get; } =
        double.TryParse(Environment.GetEnvironmentVariable("PLAYDAY_RELIABILITY_SCALE"), NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s > 0 ? s : 1;

    /// <summary>The short run's count, scaled.</summary>
    public static int Of(int shortCount) => (int)Math.Ceiling(shortCount * Scale);
}

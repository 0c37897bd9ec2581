using System.Diagnostics;
using System.Globalization;

namespace Playday.Reliability.Tests;

/// <summary>
/// How long each reliability test runs. CI gives each a few seconds (about a minute in all);
/// PLAYDAY_RELIABILITY_SCALE=N runs every one N times as long, for a long run before a release.
/// </summary>
internal sealed class Budget
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly TimeSpan length;

    public Budget(double shortSeconds) => length = TimeSpan.FromSeconds(shortSeconds * Scale);

    public static double Scale { get; } =
        double.TryParse(Environment.GetEnvironmentVariable("PLAYDAY_RELIABILITY_SCALE"), NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s > 0 ? s : 1;

    public bool Left => clock.Elapsed < length;

    public TimeSpan Elapsed => clock.Elapsed;

    /// <summary>A share of the budget, for running the same check over several scenes in turn.</summary>
    public Budget Part(int parts) => new(length.TotalSeconds / Scale / parts);
}

using System.Diagnostics;
using System.Globalization;

namespace Playday.Desktop.Window;

/// <summary>How long each drawn frame took, from one shown frame to the next, written out at the end for the benchmarks.</summary>
internal sealed class FrameTimes(string file)
{
    private readonly List<double> milliseconds = new(4096);
    private long last = Stopwatch.GetTimestamp();

    public void Shown()
    {
        long now = Stopwatch.GetTimestamp();
        milliseconds.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }

    public void Write(Action<string> log)
    {
        try { File.WriteAllLines(file, milliseconds.Select(ms => ms.ToString("0.000", CultureInfo.InvariantCulture))); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { log($"cannot write the frame times to {file}: {e.Message}"); }
    }
}

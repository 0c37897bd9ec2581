namespace Playday.Desktop.Window;

/// <summary>
/// The --screenshot requests of a run, each taken from the first frame drawn at or after its time, and
/// tried once: a file that cannot be written is told once, not every frame after.
/// </summary>
internal sealed class ScreenshotSchedule(IReadOnlyList<ScreenshotRequest> requests, Action<string> log)
{
    private const float Tolerance = 1e-4f;
    private readonly bool?[] written = new bool?[requests.Count];

    public bool AllTaken => written.All(w => w == true);

    public void TakeDue(float seconds)
    {
        for (int i = 0; i < requests.Count; i++)
        {
            if (written[i] is not null || requests[i].Seconds > seconds + Tolerance) continue;
            written[i] = Platform.ScreenCapture.SavePng(requests[i].File, log);
        }
    }
}

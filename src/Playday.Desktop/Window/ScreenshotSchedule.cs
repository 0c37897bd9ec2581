namespace Playday.Desktop.Window;

/// <summary>The --screenshot requests of a run, each taken from the first frame drawn at or after its time.</summary>
internal sealed class ScreenshotSchedule(IReadOnlyList<ScreenshotRequest> requests, Action<string> log)
{
    private const float Tolerance = 1e-4f;
    private readonly bool[] taken = new bool[requests.Count];

    public bool AllTaken => taken.All(t => t);

    public void TakeDue(float seconds)
    {
        for (int i = 0; i < requests.Count; i++)
        {
            if (taken[i] || requests[i].Seconds > seconds + Tolerance) continue;
            taken[i] = Platform.ScreenCapture.SavePng(requests[i].File, log);
        }
    }
}

namespace Playday.Desktop.Drawing;

/// <summary>
/// Still draws drawn together: where their indices start among the plan's members and how many, their
/// box on the window, a hash of them, and for how many frames in a row they have been the same.
/// </summary>
internal readonly record struct StillRun(int First, int Count, PixelBox Box, int Key, int Age)
{
    /// <summary>Worth making a layer for.</summary>
    public bool Steady => Age >= StillRuns.SteadyFrames;

    /// <summary>Worth drawing onto a layer that shows its first draws.</summary>
    public bool Settled => Age >= StillRuns.SettledFrames;
}

namespace Playday.Desktop.Drawing;

/// <summary>
/// Finds the runs of a frame's draws that could be shown from a layer: draws in a row, each unchanged
/// for a few frames (its texture, triangles on screen, colours, tint and clip), that fill at least half
/// as many pixels again as the box they lie in, since the layer costs that box to draw. A run that has
/// stayed the same for a few frames more is steady: worth making a layer for.
/// </summary>
internal sealed class StillRuns
{
    public const int StillFrames = 3;
    public const int SteadyFrames = 6;

    private Dictionary<int, int> ages = [];
    private Dictionary<int, int> nextAges = [];
    private Dictionary<int, int> runAges = [];
    private Dictionary<int, int> nextRunAges = [];
    private readonly List<StillRun> runs = [];

    public IReadOnlyList<StillRun> Find(DrawList frame)
    {
        runs.Clear();
        int start = 0;
        for (int i = 0; i < frame.Count; i++)
        {
            if (Age(frame[i]) >= StillFrames) continue;
            Close(frame, start, i);
            start = i + 1;
        }
        Close(frame, start, frame.Count);
        (ages, nextAges) = (nextAges, ages);
        (runAges, nextRunAges) = (nextRunAges, runAges);
        nextAges.Clear();
        nextRunAges.Clear();
        return runs;
    }

    /// <summary>Forgets how long draws have stood, as when the pictures under them may have changed.</summary>
    public void Forget()
    {
        ages.Clear();
        runAges.Clear();
    }

    // How many frames in a row a draw like this one has been drawn, this one counted.
    private int Age(DrawCommand command)
    {
        int age = ages.GetValueOrDefault(command.Hash) + 1;
        nextAges[command.Hash] = Math.Max(age, nextAges.GetValueOrDefault(command.Hash));
        return age;
    }

    private void Close(DrawList frame, int start, int end)
    {
        if (end - start < 2) return;
        var box = default(PixelBox);
        long filled = 0;
        var hash = new HashCode();
        for (int i = start; i < end; i++)
        {
            box = box.Union(frame[i].Bounds);
            filled += frame[i].Area;
            hash.Add(frame[i].Hash);
        }
        if (filled * 2 < box.Area * 3) return;
        int key = hash.ToHashCode();
        int age = runAges.GetValueOrDefault(key) + 1;
        nextRunAges[key] = age;
        runs.Add(new StillRun(start, end - start, box, key, age >= SteadyFrames));
    }
}

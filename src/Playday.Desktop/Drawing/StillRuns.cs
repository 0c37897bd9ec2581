namespace Playday.Desktop.Drawing;

/// <summary>
/// Plans a frame's drawing: which of its draws are drawn from a layer, and in what order. A run is
/// draws that have each stood unchanged for a few frames (texture, triangles on screen, colours,
/// tint, clip); a draw that moves does not end the run while it touches none of the still draws after
/// it, since two draws that share no pixel give the same frame in either order, so it is drawn after
/// the run. A run pays when its draws fill at least half as many pixels again as the box they lie
/// in, which is what its layer costs to draw; one that has stayed the same for a third of a second
/// is steady, worth making a layer for: making one costs a frame about twice over, so pictures that
/// settle one after another are drawn directly until the last has settled.
/// </summary>
internal sealed class StillRuns
{
    public const int StillFrames = 3;
    public const int SteadyFrames = 20;

    private readonly List<DrawStep> steps = [];
    private readonly List<StillRun> runs = [];
    private readonly List<int> members = [];
    private readonly List<int> gathering = [];
    private readonly List<int> moved = [];
    private Dictionary<int, int> ages = [];
    private Dictionary<int, int> nextAges = [];
    private Dictionary<int, int> runAges = [];
    private Dictionary<int, int> nextRunAges = [];

    /// <summary>What the frame draws, in the order it draws it.</summary>
    public IReadOnlyList<DrawStep> Steps => steps;

    public IReadOnlyList<StillRun> Runs => runs;

    /// <summary>The draws of every run, each run's together, as indices into the frame.</summary>
    public IReadOnlyList<int> Members => members;

    public void Plan(DrawList frame)
    {
        steps.Clear();
        runs.Clear();
        members.Clear();
        for (int i = 0; i < frame.Count; i++)
        {
            if (Age(frame[i]) < StillFrames)
            {
                if (gathering.Count == 0) steps.Add(DrawStep.Direct(i));
                else moved.Add(i);
                continue;
            }
            if (TouchesMoved(frame, frame[i].Bounds)) Close(frame);
            gathering.Add(i);
        }
        Close(frame);
        (ages, nextAges) = (nextAges, ages);
        (runAges, nextRunAges) = (nextRunAges, runAges);
        nextAges.Clear();
        nextRunAges.Clear();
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

    private bool TouchesMoved(DrawList frame, PixelBox box)
    {
        foreach (int i in moved)
            if (!frame[i].Bounds.Intersect(box).IsEmpty) return true;
        return false;
    }

    // The run gathered so far is drawn, from a layer if it pays, and then what moved over it.
    private void Close(DrawList frame)
    {
        if (!AddRun(frame))
            foreach (int i in gathering) steps.Add(DrawStep.Direct(i));
        foreach (int i in moved) steps.Add(DrawStep.Direct(i));
        gathering.Clear();
        moved.Clear();
    }

    private bool AddRun(DrawList frame)
    {
        if (gathering.Count < 2) return false;
        var box = default(PixelBox);
        long filled = 0;
        var hash = new HashCode();
        foreach (int i in gathering)
        {
            box = box.Union(frame[i].Bounds);
            filled += frame[i].Area;
            hash.Add(frame[i].Hash);
        }
        if (filled * 2 < box.Area * 3) return false;
        int key = hash.ToHashCode();
        int age = runAges.GetValueOrDefault(key) + 1;
        nextRunAges[key] = age;
        steps.Add(DrawStep.OfRun(runs.Count));
        runs.Add(new StillRun(members.Count, gathering.Count, box, key, age >= SteadyFrames));
        members.AddRange(gathering);
        return true;
    }
}

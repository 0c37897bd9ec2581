namespace Playday.Desktop.Drawing;

/// <summary>
/// Plans a frame's drawing: which of its draws are drawn from a layer, and in what order. A run is
/// draws that have each stood unchanged for a few frames (texture, triangles on screen, colours,
/// tint, clip); a draw that moves does not end the run while it touches none of the still draws after
/// it, since two draws that share no pixel give the same frame in either order, so it is drawn after
/// the run. A run pays when its draws fill at least half as many pixels again as the box they lie
/// in, which is what its layer costs to draw; still draws in a row are cut into the runs and single
/// draws that fill the fewest pixels, so a small picture far off does not spoil a run that pays.
/// A run that has stayed the same for a third of a second is steady, worth making a layer for:
/// making one costs a frame about twice over, so pictures that settle one after another are drawn
/// directly until the last has settled. A still draw that began a steady run the frame before
/// begins one again when something that has moved since the run before it began would cut that run
/// short, and what it would leave to be drawn directly costs more than the run's layer: so what
/// moves between two runs (a bird flying behind the house) does not shift draws from one to the
/// other, and both keep their layers; when it touches little of the second run, they may join.
/// </summary>
internal sealed class StillRuns
{
    public const int StillFrames = 3;
    public const int SteadyFrames = 20;

    /// <summary>
    /// A run that has stayed the same a tenth of a second may be drawn onto a layer that shows its
    /// first draws, which costs what drawing the rest directly once does.
    /// </summary>
    public const int SettledFrames = 6;

    // Longer stretches of still draws are cut, so planning a frame stays linear in its draws.
    private const int LongestRun = 64;

    private readonly List<DrawStep> steps = [];
    private readonly List<StillRun> runs = [];
    private readonly List<int> members = [];
    private readonly List<int> gathering = [];
    private readonly List<int> moved = [];
    private readonly List<long> cost = [];
    private readonly List<int> cutFrom = [];
    private readonly List<int> pieceEnds = [];
    private Dictionary<int, int> ages = [];
    private Dictionary<int, int> nextAges = [];
    private Dictionary<int, int> runAges = [];
    private Dictionary<int, int> nextRunAges = [];
    private Dictionary<int, (int Count, long Box)> steadyFirsts = [];
    private Dictionary<int, (int Count, long Box)> nextSteadyFirsts = [];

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
            if (TouchesMoved(frame, frame[i].Bounds) || KeepsRunFrom(frame, i)) Close(frame);
            gathering.Add(i);
        }
        Close(frame);
        (ages, nextAges) = (nextAges, ages);
        (runAges, nextRunAges) = (nextRunAges, runAges);
        (steadyFirsts, nextSteadyFirsts) = (nextSteadyFirsts, steadyFirsts);
        nextAges.Clear();
        nextRunAges.Clear();
        nextSteadyFirsts.Clear();
    }

    /// <summary>Forgets how long draws have stood, as when the pictures under them may have changed.</summary>
    public void Forget()
    {
        ages.Clear();
        runAges.Clear();
        steadyFirsts.Clear();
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

    // Whether the draw began a steady run the frame before that what has moved would cut short, at
    // the first of the run's still draws it touches, leaving draws that cost more than the layer.
    private bool KeepsRunFrom(DrawList frame, int first)
    {
        if (moved.Count == 0 || !steadyFirsts.TryGetValue(frame[first].Hash, out var run)) return false;
        long cut = -1;
        for (int i = first, left = run.Count; i < frame.Count && left > 0; i++)
        {
            if (ages.GetValueOrDefault(frame[i].Hash) + 1 < StillFrames) continue;
            if (cut < 0 && TouchesMoved(frame, frame[i].Bounds)) cut = 0;
            if (cut >= 0) cut += frame[i].Area;
            left--;
        }
        return 2 * cut > 3 * run.Box;
    }

    // The draws gathered so far are drawn, cut into runs where that pays, and then what moved over them.
    private void Close(DrawList frame)
    {
        Cut(frame);
        AddCuts(frame);
        foreach (int i in moved) steps.Add(DrawStep.Direct(i));
        gathering.Clear();
        moved.Clear();
    }

    // The cheapest cut of the gathered draws, in pixels filled counted twice: a draw drawn directly
    // costs twice its area, a run's layer three times its box, and a run only where that is no dearer
    // than its draws. A run that starts with an opaque cover costs what the cover alone would, since
    // its layer hides everything under it as the cover does. cutFrom[j] is where the last piece of the
    // best cut of the first j draws starts.
    private void Cut(DrawList frame)
    {
        cost.Clear();
        cutFrom.Clear();
        cost.Add(0);
        cutFrom.Add(0);
        for (int j = 1; j <= gathering.Count; j++)
        {
            var last = frame[gathering[j - 1]];
            (long best, int from) = (cost[j - 1] + 2 * last.Area, j - 1);
            var box = last.Bounds;
            long filled = last.Area;
            for (int i = j - 2; i >= Math.Max(0, j - LongestRun); i--)
            {
                var command = frame[gathering[i]];
                (box, filled) = (box.Union(command.Bounds), filled + command.Area);
                long layer = (command.OpaqueCover ? 2 : 3) * box.Area;
                if (layer <= 2 * filled && cost[i] + layer < best) (best, from) = (cost[i] + layer, i);
            }
            cost.Add(best);
            cutFrom.Add(from);
        }
    }

    // The pieces of the best cut, in order: a single draw is drawn directly.
    private void AddCuts(DrawList frame)
    {
        pieceEnds.Clear();
        for (int end = gathering.Count; end > 0; end = cutFrom[end]) pieceEnds.Add(end);
        for (int p = pieceEnds.Count - 1; p >= 0; p--)
        {
            int end = pieceEnds[p], start = cutFrom[end];
            if (end - start == 1) steps.Add(DrawStep.Direct(gathering[start]));
            else AddRun(frame, start, end);
        }
    }

    private void AddRun(DrawList frame, int start, int end)
    {
        var box = default(PixelBox);
        var hash = new HashCode();
        for (int g = start; g < end; g++)
        {
            box = box.Union(frame[gathering[g]].Bounds);
            hash.Add(frame[gathering[g]].Hash);
        }
        int key = hash.ToHashCode();
        int age = runAges.GetValueOrDefault(key) + 1;
        nextRunAges[key] = age;
        var run = new StillRun(members.Count, end - start, box, key, age);
        if (run.Steady) nextSteadyFirsts[frame[gathering[start]].Hash] = (run.Count, box.Area);
        steps.Add(DrawStep.OfRun(runs.Count));
        runs.Add(run);
        for (int g = start; g < end; g++) members.Add(gathering[g]);
    }
}

using System.Collections;

namespace Playday.Engine;

/// <summary>
/// Resumes routines at the point of the frame their wait names: after the per-frame steps (next frame
/// or seconds), after a fixed step, or after drawing. Yielding another routine waits for it to end.
/// </summary>
public sealed class RoutineScheduler(World world)
{
    private readonly List<Routine> routines = [];

    internal int Count => routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        routine.IsRunning = false;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.IsRunning = false;
    }

    internal void ResumeFrame() => Resume(r => r.WaitFrame < world.Clock.FrameCount && r.Waiting switch
    {
        null => true,
        WaitForSeconds => world.Clock.Time >= r.ResumeAt,
        Routine other => !other.IsRunning,
        _ => false,
    });

    internal void ResumeFixed() => Resume(r => r.Waiting is WaitForFixedUpdate);

    internal void ResumeEndOfFrame() => Resume(r => r.Waiting is WaitForEndOfFrame);

    private void Resume(Func<Routine, bool> ready)
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            if (!r.Owner.IsAlive || !r.Owner.GameObject.ActiveInHierarchy) { r.IsRunning = false; continue; }
            if (ready(r)) Advance(r);
        }
        routines.RemoveAll(r => !r.IsRunning);
    }

    private void Advance(Routine r)
    {
        bool more = false;
        try { more = r.Steps.MoveNext(); }
        catch (MissingSceneObjectException) { }
        catch (Exception e) when (e is not FatalEngineException) { world.Errors.Report(e, $"routine of {r.Owner.GetType().Name} on {r.Owner.GameObject.Name}"); }
        if (!more) { r.IsRunning = false; return; }
        r.Waiting = r.Steps.Current;
        // A wait ends no earlier than the next frame, even when it is shorter than a frame.
        r.WaitFrame = world.Clock.FrameCount;
        if (r.Waiting is WaitForSeconds wait) r.ResumeAt = world.Clock.Time + wait.Seconds;
    }
}

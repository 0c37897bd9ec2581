using System.Collections;

namespace Playday.Engine;

/// <summary>
/// Resumes routines at the point of the frame their wait names: after the per-frame steps (next frame
/// or seconds), after a fixed step, or after drawing. Yielding another routine waits for it to end.
/// </summary>
public sealed class RoutineScheduler(World world)
{
    private enum Phase { Frame, Fixed, EndOfFrame }

    private readonly List<Routine> routines = [];

    internal int Count => routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy)
        {
            // As in the engines this one follows: a switched-off object runs no routines.
            routine.IsRunning = false;
            return routine;
        }
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Routine routine) => routine.IsRunning = false;

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].Owner == owner) routines[i].IsRunning = false;
    }

    internal void ResumeFrame() => Resume(Phase.Frame);

    internal void ResumeFixed() => Resume(Phase.Fixed);

    internal void ResumeEndOfFrame() => Resume(Phase.EndOfFrame);

    private void Resume(Phase phase)
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            if (!r.Owner.IsAlive || !r.Owner.GameObject.ActiveInHierarchy) { r.IsRunning = false; continue; }
            if (Ready(r, phase)) Advance(r);
        }
        routines.RemoveAll(r => !r.IsRunning);
    }

    private bool Ready(Routine r, Phase phase) => phase switch
    {
        Phase.Fixed => r.Waiting is WaitForFixedUpdate,
        Phase.EndOfFrame => r.Waiting is WaitForEndOfFrame,
        _ => r.WaitFrame < world.Clock.FrameCount && r.Waiting switch
        {
            null => true,
            WaitForSeconds => world.Clock.Time >= r.ResumeAt,
            Routine other => !other.IsRunning,
            _ => false,
        },
    };

    private void Advance(Routine r)
    {
        bool more = false;
        var outer = world.Running;
        world.Running = r.Owner;
        try { more = r.Steps.MoveNext(); }
        catch (MissingSceneObjectException e) { world.ReportMissing(e, $"routine of {r.Owner.GetType().Name} on {ScenePath.Of(r.Owner.GameObject)}"); }
        catch (Exception e) when (e is not FatalEngineException) { world.ReportUnexpected(e, $"routine of {r.Owner.GetType().Name} on {ScenePath.Of(r.Owner.GameObject)}"); }
        finally { world.Running = outer; }
        if (!more || !r.IsRunning) { r.IsRunning = false; return; }
        r.Waiting = r.Steps.Current;
        // A wait ends no earlier than the next frame, even when it is shorter than a frame.
        r.WaitFrame = world.Clock.FrameCount;
        if (r.Waiting is WaitForSeconds wait) r.ResumeAt = world.Clock.Time + wait.Seconds;
    }
}

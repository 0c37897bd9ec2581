/*
 * Schedule stores calls with their due time and frame; RunDue takes the due ones out of the list
 * before making them, so a called method can schedule more undisturbed.
 */
namespace Playday.Engine;

/// <summary>A behaviour's own method called once by name after a delay of game time; dropped with its object.</summary>
public sealed class DelayedCalls(World world)
{
    private readonly record struct Pending(Behaviour Owner, string Method, float DueAt, long ScheduledFrame);

    private readonly List<Pending> pending = [];

    internal int Count => pending.Count;

    internal void Schedule(Behaviour owner, string method, float delay) =>
        pending.Add(new Pending(owner, method, world.Clock.Time + delay, world.Clock.FrameCount));

    internal void CancelAll(Behaviour owner) => pending.RemoveAll(p => p.Owner == owner);

    internal void RunDue()
    {
        if (pending.Count == 0) return;
        float now = world.Clock.Time;
        long frame = world.Clock.FrameCount;
        List<Pending>? due = null;
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var p = pending[i];
            if (!p.Owner.IsAlive) { pending.RemoveAt(i); continue; }
            // Delay 0 scheduled in frame 7 is due at once, yet runs in frame 8 at the earliest.
            if (p.DueAt > now || p.ScheduledFrame >= frame) continue;
            (due ??= []).Add(p);
            pending.RemoveAt(i);
        }
        if (due is null) return;
        // The backward scan collected the latest first; reading backwards restores scheduling
        // order. An earlier call may have ended a later owner.
        for (int i = due.Count - 1; i >= 0; i--)
            if (due[i].Owner.IsAlive) world.Calls.CallOne(due[i].Owner, due[i].Method);
    }
}

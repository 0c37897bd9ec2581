/*
 * Carries behaviours from attachment to freeing. Attach passes a component on or holds it,
 * Register puts a behaviour on the step lists its traits call for, and RefreshEnabled brings
 * Awake, OnEnable and OnDisable in line with its current state. First enabling queues it for
 * RunStarts, and the update passes step only started, enabled behaviours. Free sends the closing
 * calls, and Compact later takes the dead off the lists.
 */
namespace Playday.Engine;

/// <summary>
/// Wakes, enables, starts and steps behaviours. At a scene load every behaviour wakes before any starts;
/// a behaviour added during a frame wakes at once and starts on the next frame.
/// </summary>
public sealed class BehaviourLifecycle(World world)
{
    private readonly List<Behaviour> updaters = [];
    private readonly List<Behaviour> fixedUpdaters = [];
    private readonly List<Behaviour> lateUpdaters = [];
    private readonly List<Behaviour> pendingStart = [];
    private readonly List<Component> held = [];
    private int holdDepth;
    private bool anyFreed;

    /// <summary>Components attached inside a hold wake together when the outermost hold ends.</summary>
    internal void Hold() => holdDepth++;

    internal void Release()
    {
        // With two nested holds, the first Release lowers the depth from 2 to 1 and returns; the
        // second reaches 0 and wakes the batch.
        if (--holdDepth > 0) return;
        // Copied and cleared first, since waking a component may open another hold that fills the
        // list again.
        var batch = held.ToArray();
        held.Clear();
        foreach (var component in batch) component.OnAttached();
    }

    /// <summary>Drops what a failed build attached: those components never wake.</summary>
    internal void Discard()
    {
        holdDepth = 0;
        held.Clear();
    }

    internal void Attach(Component component)
    {
        if (holdDepth > 0) held.Add(component);
        else component.OnAttached();
    }

    internal void Register(Behaviour behaviour)
    {
        behaviour.Registered = true;
        var traits = BehaviourTraits.Of(behaviour.GetType());
        if (traits.Updates) updaters.Add(behaviour);
        if (traits.FixedUpdates) fixedUpdaters.Add(behaviour);
        if (traits.LateUpdates) lateUpdaters.Add(behaviour);
        RefreshEnabled(behaviour);
    }

    internal void RefreshEnabled(Behaviour b)
    {
        if (!b.IsAlive || !b.GameObject.ActiveInHierarchy)
        {
            if (b.EnableNotified) Disable(b);
            // Switching an object off ends its routines for good; switching it on again does not resume them.
            world.Routines.StopAll(b);
            return;
        }
        if (!b.Awoken)
        {
            // Set before the call, so a refresh triggered from inside Awake cannot run Awake
            // twice.
            b.Awoken = true;
            SafeCall.Run(world, b, static b => b.RunAwake(), "Awake");
        }
        // Read after Awake, which may itself have switched the behaviour off; OnEnable is then not
        // sent.
        bool shouldBeEnabled = b.IsActiveAndEnabled;
        if (shouldBeEnabled && !b.EnableNotified)
        {
            b.EnableNotified = true;
            SafeCall.Run(world, b, static b => b.RunOnEnable(), "OnEnable");
            // Enabling, disabling and enabling again before RunStarts queues it twice; the Started
            // check there skips the second entry.
            if (!b.Started) pendingStart.Add(b);
        }
        else if (!shouldBeEnabled && b.EnableNotified) Disable(b);
    }

    private void Disable(Behaviour b)
    {
        b.EnableNotified = false;
        SafeCall.Run(world, b, static b => b.RunOnDisable(), "OnDisable");
    }

    internal void Free(Behaviour b)
    {
        if (b.EnableNotified) Disable(b);
        if (b.Awoken) SafeCall.Run(world, b, static b => b.RunOnDestroy(), "OnDestroy");
        world.Routines.StopAll(b);
        world.DelayedCalls.CancelAll(b);
        anyFreed = true;
    }

    internal void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        // A behaviour enabled by a Start handler lands in the emptied list and waits for the next
        // RunStarts.
        var batch = pendingStart.ToArray();
        pendingStart.Clear();
        foreach (var b in batch)
        {
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            SafeCall.Run(world, b, static b => b.RunStart(), "Start");
        }
    }

    internal void RunUpdates() => RunAll(updaters, static b => b.RunUpdate(), "Update");

    internal void RunFixedUpdates() => RunAll(fixedUpdaters, static b => b.RunFixedUpdate(), "FixedUpdate");

    internal void RunLateUpdates() => RunAll(lateUpdaters, static b => b.RunLateUpdate(), "LateUpdate");

    private void RunAll(List<Behaviour> list, Action<Behaviour> step, string name)
    {
        // Behaviours registered during the pass join the end and are reached, but skipped until
        // started. Freed ones stay listed until Compact, so indexes hold.
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b.Started && b.IsActiveAndEnabled) SafeCall.Run(world, b, step, name);
        }
    }

    internal void Compact()
    {
        if (!anyFreed) return;
        anyFreed = false;
        updaters.RemoveAll(b => !b.IsAlive);
        fixedUpdaters.RemoveAll(b => !b.IsAlive);
        lateUpdaters.RemoveAll(b => !b.IsAlive);
    }
}

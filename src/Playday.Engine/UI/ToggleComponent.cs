namespace Playday.Engine;

/// <summary>
/// An engine component with its own enabled flag, told when it is switched on or off: when its flag or
/// its object's activity changes, and when it is destroyed. Unlike a behaviour it is never reached by a
/// call by name, and a scene file that names it twice on one object binds the same component.
/// </summary>
public abstract class ToggleComponent : Component
{
    private bool enabled = true;
    private bool attached;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True while it takes part in the frame: alive, enabled, and its object active in the tree.</summary>
    public bool IsActiveAndEnabled => IsAlive && enabled && attached && GameObject.ActiveInHierarchy;

    /// <summary>Whether OnSwitchedOn has run without a matching OnSwitchedOff.</summary>
    protected bool SwitchedOn { get; private set; }

    protected virtual void OnSwitchedOn() { }

    protected virtual void OnSwitchedOff() { }

    internal override void OnAttached()
    {
        attached = true;
        Refresh();
    }

    internal override void OnHierarchyActiveChanged(bool active) => Refresh();

    internal override void OnFreed() => Refresh();

    private void Refresh()
    {
        bool on = IsActiveAndEnabled;
        if (on == SwitchedOn) return;
        SwitchedOn = on;
        if (on) Guard.Run(World, OnSwitchedOn, $"{GetType().Name} on {GameObject.Name}");
        else Guard.Run(World, OnSwitchedOff, $"{GetType().Name} off {GameObject.Name}");
    }
}

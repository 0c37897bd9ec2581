using System.Collections;

namespace Playday.Engine;

/// <summary>
/// Game logic attached to a scene object. Lifecycle hooks are overridden only where needed; the world
/// schedules per-frame, fixed and late steps only for types that override them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnableNotified { get; set; }
    internal bool Registered { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Registered) World.Lifecycle.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => IsAlive && enabled && Awoken && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDestroy() { }

    // The world's way in to the hooks, which stay protected: a game overrides them but never calls them.
    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunOnDisable() => OnDisable();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDestroy() => OnDestroy();

    /// <summary>Starts a routine; its first step runs before this call returns.</summary>
    public Routine StartCoroutine(IEnumerator steps) => World.Routines.Start(this, steps);

    public void StopCoroutine(Routine routine) => World.Routines.Stop(routine);

    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Calls this behaviour's own method of that name once, after the delay in game seconds.</summary>
    public void Invoke(string methodName, float delaySeconds)
    {
        if (!MethodTable.Has(GetType(), methodName))
            World.ReportMissing(new MissingSceneObjectException($"method \"{methodName}\" of {GetType().Name}"), $"delayed call on {GameObject.Name}");
        World.DelayedCalls.Schedule(this, methodName, delaySeconds);
    }

    public void CancelInvoke() => World.DelayedCalls.CancelAll(this);

    internal override void OnAttached() => World.Lifecycle.Register(this);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (Registered) World.Lifecycle.RefreshEnabled(this);
    }

    internal override void OnFreed() => World.Lifecycle.Free(this);
}

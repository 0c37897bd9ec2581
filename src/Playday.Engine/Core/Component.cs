namespace Playday.Engine;

/// <summary>A piece of data or behaviour attached to one scene object.</summary>
public abstract class Component
{
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;

    /// <summary>False from the moment the component or its object is destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal void Attach(GameObject owner) => gameObject = owner;

    internal void MarkDead() => IsAlive = false;

    /// <summary>Called once when the component joins a live object (after scene binding at load).</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called when the component is freed at the end of the frame of its destruction.</summary>
    internal virtual void OnFreed() { }

    internal virtual void OnHierarchyActiveChanged(bool active) { }

    public T GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public override string ToString() => $"{GetType().Name} on {gameObject?.Name}";
}

/*
 * Holds an object's components and state, and carries activity and death down the tree that
 * Transform keeps. Lookups skip dead components, because MarkDead only flags them and they stay
 * listed until RemoveComponent takes them out. AddComponent builds a component through
 * AddUnattached and then hands it to the world's lifecycle; AddUnattached alone leaves out that
 * second step. SetActive tells components only when the effective state changes, not whenever the
 * flag does.
 */
namespace Playday.Engine;

/// <summary>A named node of the scene tree: a transform, a tag, an active flag and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public string Layer { get; set; } = "Default";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>False from the moment the object is destroyed; freeing waits for the end of the frame.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Recomputed up the parent chain on every read: an object whose own flag is true under a
    /// parent switched off gives false.
    /// </summary>
    public bool ActiveInHierarchy => IsAlive && activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        // Taken before the flag changes: under an inactive parent the state is false both before
        // and after, so nothing is notified.
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        if (wasActive != ActiveInHierarchy) NotifyActiveChanged(!wasActive);
    }

    internal void NotifyActiveChanged(bool active)
    {
        // Indexed rather than foreach, so a hook that adds a component does not invalidate the
        // loop.
        for (int i = 0; i < components.Count; i++)
            components[i].OnHierarchyActiveChanged(active);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A child whose own flag is off was inactive before and stays so, as does everything
            // beneath it, so the walk stops there.
            if (child.activeSelf && child.IsAlive) child.NotifyActiveChanged(active);
        }
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Adds a component (and the components it requires); a behaviour added at run time wakes at once.</summary>
    public Component AddComponent(Type type)
    {
        var component = AddUnattached(type);
        World.Lifecycle.Attach(component);
        return component;
    }

    internal Component AddUnattached(Type type)
    {
        // Required components go through AddComponent, so they are listed and handed to the
        // lifecycle before the requested one is created; a live component of a derived type also
        // satisfies the requirement.
        foreach (var required in RequiredTypes(type))
            if (GetComponentOrNull(required) is null) AddComponent(required);
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new InvalidOperationException($"cannot create {type.Name}"));
        component.Attach(this);
        components.Add(component);
        return component;
    }

    private static IEnumerable<Type> RequiredTypes(Type type) =>
        type.GetCustomAttributes(typeof(RequireComponentAttribute), true)
            .Cast<RequireComponentAttribute>().Select(a => a.Required);

    /// <summary>The first live component of that type; a missing one stops the calling handler.</summary>
    public T GetComponent<T>() where T : class =>
        GetComponentOrNull<T>() ?? throw new MissingSceneObjectException($"{typeof(T).Name} on {Name}");

    public T? GetComponentOrNull<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && components[i].IsAlive) return match;
        return null;
    }

    public Component? GetComponentOrNull(Type type)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsAlive && type.IsInstanceOfType(components[i])) return components[i];
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // Null despite the non-null type when the method returns false.
        component = GetComponentOrNull<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Runs lazily over the live list, so adding or removing a component between two items makes
    /// the next step throw.
    /// </summary>
    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (c.IsAlive && c is T match) yield return match;
    }

    /// <summary>Components of this object and all its descendants, in tree order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) yield break;
        foreach (var c in GetComponents<T>()) yield return c;
        // A copy, so re-parenting a child during the enumeration does not break it.
        foreach (var child in Transform.Children.ToArray())
            foreach (var c in child.GameObject.GetComponentsInChildren<T>(includeInactive))
                yield return c;
    }

    /// <summary>Calls the named method on every behaviour of this object that has one.</summary>
    public void SendMessage(string methodName, object? argument = null) =>
        World.Calls.SendMessage(this, methodName, argument);

    public bool CompareTag(string tag) => Tag == tag;

    internal void MarkDead()
    {
        // Ends the walk early when an object destroyed before is reached again through its parent.
        if (!IsAlive) return;
        IsAlive = false;
        World.Tweens.StopAll(this);
        foreach (var c in components) c.MarkDead();
        foreach (var child in Transform.Children) child.GameObject.MarkDead();
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public override string ToString() => Name;
}

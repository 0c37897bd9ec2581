namespace Playday.Engine;

/// <summary>
/// Destroyed objects and components: dead at once, freed when the frame reaches a safe point. Freeing
/// runs OnDestroy handlers, which may destroy more, so it goes on until nothing is left.
/// </summary>
internal sealed class DestroyQueue(BehaviourLifecycle lifecycle)
{
    private readonly List<GameObject> objects = [];
    private readonly List<Component> components = [];

    public void Add(GameObject obj)
    {
        if (!obj.IsAlive) return;
        obj.MarkDead();
        objects.Add(obj);
    }

    public void Add(Component component)
    {
        if (!component.IsAlive) return;
        component.MarkDead();
        components.Add(component);
    }

    public void FreeAll()
    {
        while (components.Count > 0 || objects.Count > 0)
        {
            var doomedComponents = components.ToArray();
            components.Clear();
            foreach (var c in doomedComponents)
            {
                c.GameObject.RemoveComponent(c);
                c.OnFreed();
            }
            var doomedObjects = objects.ToArray();
            objects.Clear();
            foreach (var obj in doomedObjects)
            {
                obj.Transform.Detach();
                FreeTree(obj);
            }
        }
        lifecycle.Compact();
    }

    // OnDestroy handlers may still add components or move children, so walk copies.
    private static void FreeTree(GameObject obj)
    {
        foreach (var c in obj.Components.ToArray()) c.OnFreed();
        foreach (var child in obj.Transform.Children.ToArray()) FreeTree(child.GameObject);
    }
}

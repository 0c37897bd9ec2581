namespace Playday.Engine;

/// <summary>
/// Paths name objects by names joined with "/"; a step may be a child index in brackets ("Grid/[2]"),
/// so copies with equal names can be told apart.
/// </summary>
public static class ScenePath
{
    public static Transform? Resolve(Transform from, string path, bool includeInactive)
    {
        var current = from;
        foreach (var step in path.Split('/'))
        {
            current = Child(current, step, includeInactive);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>Resolves a path whose first step is a root object.</summary>
    public static GameObject? ResolveFromRoots(IEnumerable<GameObject> roots, string path, bool includeInactive)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        var rootList = roots as IReadOnlyList<GameObject> ?? roots.ToList();
        var candidates = TryIndex(first, out int index)
            ? (index < rootList.Count ? [rootList[index]] : [])
            : rootList.Where(r => r.Name == first);
        foreach (var root in candidates)
        {
            if (!Usable(root, includeInactive)) continue;
            if (slash < 0) return root;
            var found = Resolve(root.Transform, path[(slash + 1)..], includeInactive);
            if (found is not null) return found.GameObject;
        }
        return null;
    }

    /// <summary>The path of an object from its root, among the loaded scene's or the surviving roots.</summary>
    public static string Of(GameObject obj)
    {
        var root = obj;
        while (root.Transform.Parent is { } parent) root = parent.GameObject;
        var scenes = obj.World.Scenes;
        return Of(obj, scenes.PersistentRoots.Contains(root) ? scenes.PersistentRoots : scenes.Roots);
    }

    /// <summary>The path of an object from the scene root, with indices where a name is not unique.</summary>
    public static string Of(GameObject obj, IReadOnlyList<GameObject> roots)
    {
        var steps = new List<string>();
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var siblings = t.Parent is null ? roots.Select(r => r.Transform).ToList() : t.Parent.Children.ToList();
            // An object of a scene that is being taken down is no longer among the roots.
            if (!siblings.Contains(t)) siblings = [t];
            bool unique = siblings.Count(s => s.GameObject.Name == t.GameObject.Name) == 1 && !t.GameObject.Name.Contains('/');
            steps.Add(unique ? t.GameObject.Name : $"[{siblings.IndexOf(t)}]");
        }
        steps.Reverse();
        return string.Join('/', steps);
    }

    private static Transform? Child(Transform parent, string step, bool includeInactive)
    {
        if (TryIndex(step, out int index))
        {
            if (index >= parent.ChildCount) return null;
            var byIndex = parent.Children[index];
            return Usable(byIndex.GameObject, includeInactive) ? byIndex : null;
        }
        foreach (var child in parent.Children)
            if (child.GameObject.Name == step && Usable(child.GameObject, includeInactive)) return child;
        return null;
    }

    private static bool Usable(GameObject obj, bool includeInactive) =>
        obj.IsAlive && (includeInactive || obj.ActiveInHierarchy);

    private static bool TryIndex(string step, out int index)
    {
        index = -1;
        return step.Length > 2 && step[0] == '[' && step[^1] == ']'
            && int.TryParse(step.AsSpan(1, step.Length - 2), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out index);
    }
}

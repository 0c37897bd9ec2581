using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// What keys and pads reach. A confirm is a tap on the selected thing, so they reach only a button,
/// control or piece that a tap at the middle of its hit area would reach now: switched on and what the
/// pointer's hit test finds there, so it is inside the design frame and nothing that takes presses lies
/// over it (the fade overlay, a dialog's shade, a tray). A picture that takes presses inside a group
/// makes that group a screen: while the top-most such screen is drawn, keys stay among its targets.
/// </summary>
internal sealed class KeyReach(World world)
{
    /// <summary>Whether keys reach the target, with the screen found by <see cref="TopScreen"/>.</summary>
    public bool Reaches(IKeyTarget target, GameObject? screen)
    {
        if (target is not Component component || !IsOn(target)) return false;
        var obj = component.GameObject;
        var tap = FocusBox.Of(obj).Centre;
        return world.Input.TopmostTargetAt(tap) == obj && (screen is null || Within(obj.Transform, screen.Transform));
    }

    /// <summary>Every target keys reach now, in tree order.</summary>
    public List<IKeyTarget> All(GameObject? screen)
    {
        var found = new List<IKeyTarget>();
        foreach (var obj in world.AllObjects(includeInactive: false))
            foreach (var target in obj.GetComponents<IKeyTarget>())
                if (Reaches(target, screen)) found.Add(target);
        return found;
    }

    private static bool IsOn(IKeyTarget target) => target switch
    {
        Button button => button.IsSelectable,
        Component c => c.IsAlive && Listening.IsOn(c),
        _ => false,
    };

    /// <summary>The group of the top-most drawn picture that takes presses inside a group, or null.</summary>
    public GameObject? TopScreen() => TopScreenAmong(world.Scenes.Roots) ?? TopScreenAmong(world.Scenes.PersistentRoots);

    private static GameObject? TopScreenAmong(IReadOnlyList<GameObject> objects)
    {
        for (int i = objects.Count - 1; i >= 0; i--)
            if (TopScreenIn(objects[i]) is { } screen) return screen;
        return null;
    }

    // Drawing order backwards, as the hit test walks it: children over their parent, later siblings on top.
    private static GameObject? TopScreenIn(GameObject obj)
    {
        if (!obj.IsAlive || !obj.ActiveSelf) return null;
        var children = obj.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (TopScreenIn(children[i].GameObject) is { } screen) return screen;
        return obj.Transform.Parent is { } group && IsBackdrop(obj) ? group.GameObject : null;
    }

    private static bool IsBackdrop(GameObject obj) =>
        obj.GetComponentOrNull<Image>() is { PointerEnabled: true } image && image.Contains(image.Transform.Position);

    private static bool Within(Transform t, Transform group)
    {
        for (var at = t.Parent; at is not null; at = at.Parent)
            if (at == group) return true;
        return false;
    }
}

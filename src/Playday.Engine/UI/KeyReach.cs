using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Which buttons keys and pads reach. A confirm is a tap on the selected button, so they reach only a
/// button that a tap at its centre would press now: interactable and what the pointer's hit test finds
/// there, so it is inside the design frame and nothing that takes presses lies over it (the fade
/// overlay, a dialog's shade, a tray). A picture that takes presses inside a group makes that group a
/// screen: while the top-most such screen is drawn, keys stay among its buttons.
/// </summary>
internal sealed class KeyReach(World world)
{
    /// <summary>Whether keys reach the button, with the screen found by <see cref="TopScreen"/>.</summary>
    public bool Reaches(Button button, GameObject? screen)
    {
        if (!button.IsSelectable) return false;
        var centre = button.Transform.Position;
        var tap = new Vector3(centre.X, centre.Y, 0f);
        return world.Input.TopmostTargetAt(tap) == button.GameObject && (screen is null || Within(button.Transform, screen.Transform));
    }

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

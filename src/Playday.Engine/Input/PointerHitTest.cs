using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Finds the top-most pointer target under a point. Drawing follows tree order (a parent under its
/// children, later siblings and later roots on top), so the walk runs that order backwards and stops
/// at the first hit.
/// </summary>
internal static class PointerHitTest
{
    public static GameObject? TopmostAt(SceneManager scenes, Vector3 point) =>
        TopmostAmong(scenes.Roots, point) ?? TopmostAmong(scenes.PersistentRoots, point);

    private static GameObject? TopmostAmong(IReadOnlyList<GameObject> objects, Vector3 point)
    {
        for (int i = objects.Count - 1; i >= 0; i--)
            if (TopmostIn(objects[i], point) is { } hit) return hit;
        return null;
    }

    private static GameObject? TopmostIn(GameObject obj, Vector3 point)
    {
        if (!obj.IsAlive || !obj.ActiveSelf) return null;
        var children = obj.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (TopmostIn(children[i].GameObject, point) is { } hit) return hit;
        return Hits(obj, point) ? obj : null;
    }

    private static bool Hits(GameObject obj, Vector3 point)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IPointerTarget { PointerEnabled: true } target && components[i].IsAlive && target.Contains(point))
                return true;
        return false;
    }
}

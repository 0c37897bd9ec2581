using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Finds the top-most pointer target under a point. Drawing follows tree order (a parent under its
/// children, later siblings and later roots on top), so the walk runs that order backwards and stops
/// at the first hit. Outside the design frame nothing is hit: the bars of a window of another shape
/// show no stage, so a finger there must not reach what waits off it.
/// </summary>
internal static class PointerHitTest
{
    public static GameObject? TopmostAt(SceneManager scenes, Vector3 point) =>
        Camera.InFrame(point) ? TopmostAmong(scenes.Roots, point) ?? TopmostAmong(scenes.PersistentRoots, point) : null;

    private static GameObject? TopmostAmong(IReadOnlyList<GameObject> objects, Vector3 point)
    {
        var root = WorldFrame.Root;
        for (int i = objects.Count - 1; i >= 0; i--)
            if (TopmostIn(objects[i], root, point) is { } hit) return hit;
        return null;
    }

    private static GameObject? TopmostIn(GameObject obj, in WorldFrame parent, Vector3 point)
    {
        if (!obj.IsAlive || !obj.ActiveSelf) return null;
        var frame = parent.Child(obj.Transform);
        var children = obj.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (TopmostIn(children[i].GameObject, frame, point) is { } hit) return hit;
        return Hits(obj, frame, point) ? obj : null;
    }

    // The walk only enters active objects, so a box collider needs no climb up the tree to know it is on.
    private static bool Hits(GameObject obj, in WorldFrame frame, Vector3 point)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive) continue;
            if (c is BoxCollider box ? box.Enabled && box.Awoken && box.Contains(frame, point)
                : c is IPointerTarget { PointerEnabled: true } target && target.Contains(point))
                return true;
        }
        return false;
    }
}

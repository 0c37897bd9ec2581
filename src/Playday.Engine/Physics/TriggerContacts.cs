using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Contacts between enabled box colliders, found on each fixed step: a pair is reported once, when its
/// boxes start to overlap, to both objects' trigger handlers. A pair counts when one of the two is a
/// trigger and the scene's contact layer pairs allow it (a scene that lists none allows every pair).
/// Disabling or removing a collider ends its contacts, so a later overlap reports again.
/// </summary>
internal sealed class TriggerContacts(World world)
{
    private readonly List<BoxCollider> colliders = new(64);
    private readonly List<(Vector2 Min, Vector2 Max)> bounds = new(64);
    private readonly List<(BoxCollider A, BoxCollider B)> touching = new(64);
    private readonly List<(BoxCollider A, BoxCollider B)> entered = new(16);

    public void Add(BoxCollider collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    public void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        for (int i = touching.Count - 1; i >= 0; i--)
            if (touching[i].A == collider || touching[i].B == collider) touching.RemoveAt(i);
    }

    public void Step()
    {
        MeasureBounds();
        DropSeparated();
        FindEntered();
        TellEntered();
    }

    private void MeasureBounds()
    {
        bounds.Clear();
        for (int i = 0; i < colliders.Count; i++)
            bounds.Add(colliders[i].IsActiveAndEnabled ? colliders[i].WorldBounds() : default);
    }

    private void DropSeparated()
    {
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            var (a, b) = touching[i];
            if (!Overlap(colliders.IndexOf(a), colliders.IndexOf(b))) touching.RemoveAt(i);
        }
    }

    private void FindEntered()
    {
        entered.Clear();
        var layerPairs = world.Scenes.ContactPairs;
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                if (!Counts(a, b, layerPairs) || !Overlap(i, j) || IsTouching(a, b)) continue;
                touching.Add((a, b));
                entered.Add((a, b));
            }
        }
    }

    private void TellEntered()
    {
        for (int i = 0; i < entered.Count; i++)
        {
            var (a, b) = entered[i];
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled) continue;
            Tell(a, b);
            if (b.IsActiveAndEnabled) Tell(b, a);
        }
    }

    private void Tell(BoxCollider self, BoxCollider other)
    {
        var components = self.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ITriggerEnterHandler handler && Listening.IsOn(components[i]))
                SafeCall.Run(world, handler, static (h, o) => h.OnTriggerEnter(o), other, nameof(ITriggerEnterHandler.OnTriggerEnter));
    }

    private bool Overlap(int i, int j)
    {
        if (i < 0 || j < 0 || !colliders[i].IsActiveAndEnabled || !colliders[j].IsActiveAndEnabled) return false;
        var (p, q) = (bounds[i], bounds[j]);
        return p.Min.X < q.Max.X && q.Min.X < p.Max.X && p.Min.Y < q.Max.Y && q.Min.Y < p.Max.Y;
    }

    private static bool Counts(BoxCollider a, BoxCollider b, IReadOnlyList<(string A, string B)> layerPairs)
    {
        if (a.GameObject == b.GameObject || !(a.IsTrigger || b.IsTrigger)) return false;
        if (layerPairs.Count == 0) return true;
        string la = a.GameObject.Layer, lb = b.GameObject.Layer;
        for (int i = 0; i < layerPairs.Count; i++)
        {
            var (x, y) = layerPairs[i];
            if ((x == la && y == lb) || (x == lb && y == la)) return true;
        }
        return false;
    }

    private bool IsTouching(BoxCollider a, BoxCollider b)
    {
        for (int i = 0; i < touching.Count; i++)
            if ((touching[i].A == a && touching[i].B == b) || (touching[i].A == b && touching[i].B == a)) return true;
        return false;
    }
}

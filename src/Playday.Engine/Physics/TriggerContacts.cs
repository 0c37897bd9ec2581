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
    private readonly List<(BoxCollider A, BoxCollider B)> touching = new(64);
    private readonly HashSet<long> touchingKeys = new(64);
    private readonly List<(BoxCollider A, BoxCollider B)> entered = new(16);
    private int lastId;

    public void Add(BoxCollider collider)
    {
        if (collider.ContactId == 0) collider.ContactId = ++lastId;
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    public void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        collider.InStep = false;
        for (int i = touching.Count - 1; i >= 0; i--)
            if (touching[i].A == collider || touching[i].B == collider) Untouch(i);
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
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            c.InStep = c.IsActiveAndEnabled;
            if (c.InStep) c.StepBounds = c.WorldBounds();
        }
    }

    private void DropSeparated()
    {
        for (int i = touching.Count - 1; i >= 0; i--)
            if (!Overlap(touching[i].A, touching[i].B)) Untouch(i);
    }

    private void FindEntered()
    {
        entered.Clear();
        var layerPairs = world.Scenes.ContactPairs;
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.InStep) continue;
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (!Overlap(a, b) || !Counts(a, b, layerPairs) || !touchingKeys.Add(Key(a, b))) continue;
                touching.Add((a, b));
                entered.Add((a, b));
            }
        }
    }

    private void TellEntered() =>
        TriggerReports.TellBoth<BoxCollider, ITriggerEnterHandler>(world, entered, static (h, other) => h.OnTriggerEnter(other), nameof(ITriggerEnterHandler.OnTriggerEnter));

    private void Untouch(int index)
    {
        var (a, b) = touching[index];
        touchingKeys.Remove(Key(a, b));
        touching.RemoveAt(index);
    }

    private static bool Overlap(BoxCollider a, BoxCollider b)
    {
        if (!a.InStep || !b.InStep) return false;
        var (p, q) = (a.StepBounds, b.StepBounds);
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

    private static long Key(BoxCollider a, BoxCollider b) =>
        a.ContactId < b.ContactId ? ((long)a.ContactId << 32) | (uint)b.ContactId : ((long)b.ContactId << 32) | (uint)a.ContactId;
}

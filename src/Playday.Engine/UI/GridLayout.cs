using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Places its switched-on children in child order on a grid of equal cells, left to right and top to
/// bottom, the whole block centred on the object. It lays them out again only when the children, their
/// order or the settings change, so a child moved by hand stays where it was put until then.
/// </summary>
public sealed class GridLayout : ToggleComponent
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;

    /// <summary>Cells per row; 0 puts every child in one row.</summary>
    public int columns;

    private readonly List<Transform> placed = [];
    private (Vector2 Cell, Vector2 Spacing, int Columns) placedWith;

    protected override void OnSwitchedOn()
    {
        placed.Clear();
        World.UI.Add(this);
    }

    protected override void OnSwitchedOff() => World.UI.Remove(this);

    /// <summary>Lays the children out if anything that decides their places changed since the last time.</summary>
    internal void Refresh()
    {
        if (!IsActiveAndEnabled || Unchanged()) return;
        placedWith = (cellSize, spacing, columns);
        placed.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf && children[i].GameObject.IsAlive) placed.Add(children[i]);
        for (int i = 0; i < placed.Count; i++) Place(placed[i], CellCentre(i, placed.Count));
    }

    /// <summary>The local position of cell number index of count cells.</summary>
    public Vector2 CellCentre(int index, int count)
    {
        int perRow = columns > 0 ? columns : Math.Max(count, 1);
        int rows = (count + perRow - 1) / perRow;
        int inRow = Math.Min(perRow, count);
        var pitch = cellSize + spacing;
        float width = inRow * cellSize.X + (inRow - 1) * spacing.X;
        float height = rows * cellSize.Y + (rows - 1) * spacing.Y;
        int column = index % perRow, row = index / perRow;
        return new Vector2(-width / 2 + cellSize.X / 2 + column * pitch.X, height / 2 - cellSize.Y / 2 - row * pitch.Y);
    }

    private bool Unchanged()
    {
        if (placedWith != (cellSize, spacing, columns)) return false;
        var children = Transform.Children;
        int n = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveSelf || !child.GameObject.IsAlive) continue;
            if (n >= placed.Count || placed[n] != child) return false;
            n++;
        }
        return n == placed.Count;
    }

    private static void Place(Transform child, Vector2 cell)
    {
        var at = new Vector3(cell, child.LocalPosition.Z);
        if (child.GameObject.GetComponentOrNull<Animation>() is { } animation) animation.MoveBase(at);
        else child.LocalPosition = at;
    }
}

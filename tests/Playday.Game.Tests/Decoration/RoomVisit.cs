using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// A child's visit to the room decoration scene, played from the real "Level4" file through the
/// pointer only: it waits for what a child waits for (an item that has landed in the panel and pulses)
/// and drags it.
/// </summary>
internal sealed class RoomVisit(ScenePlayer player)
{
    public const string SceneName = "Level4";
    public const float PanelX = 122f;
    public const float EndButtonScale = 0.88838f;

    public static string Item(int i) => $"Grid/item{i}";

    public static string Hint(int i) => $"Outlines/slot{i}/hint{i}";

    public RoomVisit Open()
    {
        player.Start(SceneName);
        player.WaitForScene(SceneName);
        return this;
    }

    public bool IsDraggable(int i) => player.Object(Item(i)).GetComponentOrNull<dg>() is not null;

    /// <summary>Placed: the item has given way to its hint, in full colour.</summary>
    public bool IsPlaced(int i) =>
        !player.Object(Item(i)).GetComponent<Image>().Enabled && player.Object(Hint(i)).GetComponent<Image>().color == Color.White;

    public void WaitUntilDraggable(int i) => player.WaitUntil(() => IsDraggable(i), 15f, $"item{i} draggable");

    public void WaitForPanel() => player.WaitUntil(() => player.PositionOf("Grid").X == PanelX, 6f, "the panel in place");

    public void Place(int i)
    {
        WaitUntilDraggable(i);
        player.Drag(Item(i), Hint(i), 0.4f);
    }

    /// <summary>The first three groups, every item placed.</summary>
    public void PlaceFirstNine()
    {
        for (int i = 1; i <= 9; i++) Place(i);
    }

    public Vector3 Scale(string path) => player.Object(path).Transform.LocalScale;

    public int Count(string kind, string value) => player.Events.Count(e => e.Kind == kind && e.Value == value);

    public int CountStarting(string kind, string prefix) =>
        player.Events.Count(e => e.Kind == kind && e.Value.StartsWith(prefix, StringComparison.Ordinal));
}

using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// A child's visit to the laundry scene, played from the real "Level3" file through the pointer only:
/// waits for what a child would wait for (a piece that can be picked up, a door that can be tapped)
/// and then drags or taps it; in the maze, holds the direction controls down.
/// </summary>
internal sealed class LaundryVisit(ScenePlayer player)
{
    public const string SceneName = "Level3";
    public const string Machine = "machine";
    public const string CleanBasket = "basket (1)";
    public const string Bottle = "BottleSpot/bottle";
    public const string OpenDoor = "machine/opendoor";
    public const string ClosedDoor = "machine/closedoor";
    public const string Rabbit = "minigame/Rabbit";

    public static string Dirty(int k) => $"Basket/Load/clothes{k}";

    public static string Clean(int k) => $"Basket/Load/newclothes{k}";

    public static string Control(string direction) => $"minigame/{direction}";

    public LaundryVisit Open()
    {
        player.Start(SceneName);
        player.WaitForScene(SceneName);
        return this;
    }

    public bool IsDraggable(string path) => player.Object(path).GetComponentOrNull<dg>() is not null;

    public void WaitUntilDraggable(string path, float maxSeconds = 8f) =>
        player.WaitUntil(() => IsDraggable(path), maxSeconds, $"{path} draggable");

    public void Load(int k)
    {
        WaitUntilDraggable(Dirty(k));
        player.Drag(Dirty(k), Machine, 0.5f);
    }

    public void PourSoap()
    {
        WaitUntilDraggable(Bottle);
        player.Drag(Bottle, Machine, 0.5f);
    }

    public bool DoorReady(string door) => player.Object(door).GetComponent<Button>() is { Enabled: true, IsSelectable: true };

    public void TapDoorWhenReady(string door, float maxSeconds = 6f)
    {
        player.WaitUntil(() => DoorReady(door), maxSeconds, $"{door} tappable");
        player.Tap(door);
    }

    public void Unload(int k)
    {
        WaitUntilDraggable(Clean(k), 3f);
        player.Drag(Clean(k), CleanBasket, 0.5f);
    }

    /// <summary>The whole laundry, up to the fourth clean piece dropped into the basket.</summary>
    public void WashEverything()
    {
        for (int k = 1; k <= 4; k++) Load(k);
        PourSoap();
        TapDoorWhenReady(OpenDoor);
        TapDoorWhenReady(ClosedDoor);
        for (int k = 1; k <= 4; k++) Unload(k);
    }

    public bool MazeOpen => player.Object("minigame").ActiveSelf && Scale("minigame").X == 1f && Time.Length > 0;

    public void WaitForMaze() => player.WaitUntil(() => MazeOpen, 6f, "the maze open");

    /// <summary>Presses a direction control and holds it until the condition holds, then lets go.</summary>
    public void Hold(string direction, Func<Vector3, bool> until, float maxSeconds = 12f)
    {
        if (player.NoPointer is { } noPointer)
        {
            var pad = Enum.Parse<GamepadButton>("DPad" + direction);
            noPointer.Hold(player.Object(Control(direction)), Enum.Parse<Key>(direction), pad, () => until(RabbitAt), maxSeconds);
            return;
        }
        player.Press(player.PositionOf(Control(direction)));
        player.WaitUntil(() => until(RabbitAt), maxSeconds, $"the rabbit steered {direction}");
        player.Release();
    }

    /// <summary>The one way through the maze: down, right, up, right, and down into the house.</summary>
    public void SteerHome()
    {
        Hold("Down", p => p.Y <= Cell(0, 1).Y);
        Hold("Right", p => p.X >= Cell(2, 1).X);
        Hold("Up", p => p.Y >= Cell(2, 0).Y);
        Hold("Right", p => p.X >= Cell(4, 0).X);
        Hold("Down", _ => Arrived);
    }

    /// <summary>The world position of the centre of maze cell (column, row), row 0 at the top, with the panel open.</summary>
    public Vector3 Cell(int column, int row) =>
        player.PositionOf("minigame") + new Vector3(-580f + 190f * column, 180f - 190f * row, 0f);

    public Vector3 RabbitAt => player.PositionOf(Rabbit);

    public Rigidbody2D Body => player.Object(Rabbit).GetComponent<Rigidbody2D>();

    public bool Arrived => Scale("minigame/endpopup").X > 0f;

    public string Time => player.Object("minigame/TimeText").GetComponent<Text>().text;

    public string FinalText => player.Object("minigame/endpopup/FinalText").GetComponent<Text>().text;

    public Vector3 Scale(string path) => player.Object(path).Transform.LocalScale;

    public int Count(string kind, string value) => player.Events.Count(e => e.Kind == kind && e.Value == value);
}

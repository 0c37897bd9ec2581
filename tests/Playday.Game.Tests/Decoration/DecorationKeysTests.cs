using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>Keys and the pad in the room: a press is a tap on what a finger could reach, and no press takes a step for the child.</summary>
[Collection(GameStatics.Name)]
public sealed class DecorationKeysTests : IDisposable
{
    private static readonly Key[] Wander = [Key.Right, Key.Down, Key.Left, Key.Up, Key.D, Key.S];

    private readonly ScenePlayer player = new();
    private readonly RoomVisit visit;

    public DecorationKeysTests() => visit = new RoomVisit(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void WhileTheRoomIsDecoratedTheKeysReachTheCornerHomeOnly()
    {
        visit.Open();
        foreach (var key in Wander) player.Key(key);
        visit.WaitUntilDraggable(1);
        visit.Place(1);
        foreach (var key in Wander) player.Key(key);
        Assert.All(Enumerable.Range(2, 11), i => Assert.False(visit.IsPlaced(i)));
        Assert.False(player.Object("minigame").ActiveSelf);

        player.Key(Key.Enter);
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }

    [Fact]
    public void OnceTheRoomIsFramedTheKeysReachTheEndButtonsAndTheCornerHomeHasGone()
    {
        visit.Open();
        visit.WaitForPanel();
        for (int i = 1; i <= 11; i++) visit.Place(i);
        player.WaitUntil(() => visit.Scale("endbtns/Replay").X == RoomVisit.EndButtonScale, 3f, "the end buttons");
        player.Seconds(0.5f);
        Assert.Equal(0f, visit.Scale("Home").X);

        var selected = new List<string>();
        foreach (var key in new[] { Key.Right, Key.Right, Key.Right, Key.Left, Key.Left, Key.Left, Key.Up })
        {
            player.Key(key);
            var button = player.World.UI.EventSystem.SelectedGameObject;
            selected.Add(button is null ? "none" : $"{button.Transform.Parent?.GameObject.Name}/{button.Name}");
        }
        Assert.Equal(["endbtns/Replay", "endbtns/Camera", "endbtns/Camera", "endbtns/Replay", "endbtns/Home", "endbtns/Home", "endbtns/Home"], selected);

        player.Key(Key.Enter);
        player.WaitForScene(SceneNames.MainMenu);
    }
}

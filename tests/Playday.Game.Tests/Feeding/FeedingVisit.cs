using System.Numerics;
using Playday.Engine;
using Playday.Game.Scenes.Feeding;

namespace Playday.Game.Tests.Feeding;

/// <summary>
/// A child's visit to the feeding scene, played from the real "Level2" file through the pointer only:
/// waits for the food whose turn it is (the one the arrow shows) and drags it onto a friend.
/// </summary>
internal sealed class FeedingVisit(ScenePlayer player)
{
    public const string SceneName = "Level2";
    private const float UnderTheTable = -330f;

    /// <summary>The nine foods in serving order, each with the friend it belongs to.</summary>
    public static readonly (string Food, string Friend)[] Menu =
    [
        ("cake1", "char1"), ("cake2", "char2"), ("cake3", "char3"),
        ("newcake1", "char1"), ("newcake2", "char2"), ("newcake3", "char3"),
        ("juice1", "char1"), ("juice2", "char2"), ("juice3", "char3"),
    ];

    public FeedingVisit Open()
    {
        player.Start(SceneName);
        player.WaitForScene(SceneName);
        return this;
    }

    public bool IsServed(string food) => player.Object(food).GetComponentOrNull<dg>() is not null;

    public void WaitUntilServed(string food) => player.WaitUntil(() => IsServed(food), 10f, $"{food} served");

    public void Drag(string food, string friend) => player.Drag(food, friend, 0.4f);

    /// <summary>Down on the food, along under the table and up onto the friend, so no other friend is touched on the way.</summary>
    public void DragAround(string food, string friend)
    {
        var at = player.PositionOf(food);
        var to = player.PositionOf(friend);
        player.Press(at);
        foreach (var corner in new[] { at with { Y = UnderTheTable }, to with { Y = UnderTheTable }, to })
        {
            var start = player.Object(food).Transform.Position;
            for (int i = 1; i <= 12; i++) player.MoveTo(Vector3.Lerp(start, corner, i / 12f));
        }
        player.Release();
    }

    /// <summary>Seconds since the scene was loaded (its fade-in included).</summary>
    public float SceneTime => player.World.Clock.Time - player.Events.Last(e => e.Kind == "scene" && e.Value == SceneName).Time;

    public void WaitForSceneTime(float seconds) => player.WaitUntil(() => SceneTime >= seconds, seconds + 1f, $"{seconds} s into the scene");

    /// <summary>Feeds the foods of the menu from the first up to (not including) the given one, each as soon as it is served.</summary>
    public void FeedUpTo(string food)
    {
        foreach (var (next, friend) in Menu.TakeWhile(m => m.Food != food))
        {
            WaitUntilServed(next);
            Drag(next, friend);
        }
    }

    public Eating Controller => player.Object("Controller").GetComponent<Eating>();

    public int Count(string kind, Func<string, bool> match) => player.EventValues(kind).Count(match);
}

using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.Feeding;

/// <summary>
/// A friend at the feeding table. When a food of this friend's touches it, the food leaves the child's
/// hand with a sparkle and a praise voice, settles at the friend's mouth and is eaten (a juice is drunk
/// from its glass); when that is over the feeding scene serves the next food. Any other food, or
/// anything else, is ignored.
/// </summary>
[Uses(typeof(Cues))]
public sealed class eatingcol : Behaviour, ITriggerEnterHandler
{
    private const int Arrows = 6;

    private static readonly Meal[] Meals =
    [
        new("char1", "cake1", new(-70.3f, 226.7f), Drink: false, 1f),
        new("char1", "newcake1", new(-749.4f, 225.6f), Drink: false, 1f),
        new("char1", "juice1", new(-343f, 21f), Drink: true, 2f),
        new("char2", "cake2", new(306f, 177.8f), Drink: false, 1f),
        new("char2", "newcake2", new(-369f, 184f), Drink: false, 1f),
        new("char2", "juice2", new(27.4f, -32.8f), Drink: true, 2f),
        new("char3", "cake3", new(691.2f, 265.7f), Drink: false, 1f),
        new("char3", "newcake3", new(20f, 273f), Drink: false, 1f),
        new("char3", "juice3", new(417.1f, 54.4f), Drink: true, 2f),
    ];

    public void OnTriggerEnter(BoxCollider other)
    {
        foreach (var meal in Meals)
            if (meal.Friend == GameObject.Name && meal.Food == other.GameObject.Name) Eat(other.GameObject, meal);
    }

    /// <summary>The eating is over: the next food, please.</summary>
    public void next() => Require.Alive(Eating.instance, nameof(Eating)).eatingscenario();

    private void Eat(GameObject food, Meal meal)
    {
        Cues.Praise(World);
        Sparkle.At(World, food.Transform.Position);
        World.Destroy(food.GetComponent<dg>());
        World.Destroy(food.GetComponent<BoxCollider>());
        food.Transform.LocalPosition = new Vector3(meal.At, 0f);
        HideArrows();
        var eaten = meal.Drink ? food.Transform.GetChild(0).GameObject : food;
        Tween.ScaleTo(eaten, new()
        {
            x = 0f, y = 0f, time = meal.Seconds, easetype = Ease.linear,
            oncomplete = nameof(next), oncompletetarget = GameObject,
        });
        GameObject.GetComponentOrNull<FriendFace>()?.Eat(meal.Seconds, meal.Drink);
    }

    private static void HideArrows()
    {
        var arrows = Require.Alive(Eating.instance, nameof(Eating)).arrows;
        for (int i = 0; i < Arrows; i++) SceneArray.At(arrows, i, "Eating.arrows").SetActive(false);
    }

    /// <summary>Who eats which food, where it settles (local to the food's parent), and for how long.</summary>
    private readonly record struct Meal(string Friend, string Food, Vector2 At, bool Drink, float Seconds);
}

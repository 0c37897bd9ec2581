/*
 * Maps a scene object to the shared rule that guides it while it is held. dg asks again on each
 * press, drag and release and whenever it lists its places, so a changed name or tag takes effect
 * at the next call. One rule instance serves all pieces of its kind, which is why the piece's
 * number travels beside it in n.
 */
using Playday.Engine;
using Playday.Game.Scenes.Decoration;
using Playday.Game.Scenes.Feeding;
using Playday.Game.Scenes.House;
using Playday.Game.Scenes.Laundry;

namespace Playday.Game;

/// <summary>Picks a piece's rule by its object name and, for the numbered items, its tag: the names are a contract with the scenes.</summary>
internal static class PieceRules
{
    private static readonly HousePartRule HousePart = new();
    private static readonly DecorationItemRule DecorationItem = new();
    private static readonly HammerRule Hammer = new();
    /// <summary>
    /// The arrows are passed as lambdas, so the scene's controller is looked up when a rule asks,
    /// not when this class is initialised.
    /// </summary>
    private static readonly ArrowSwapRule Cake = new(_ => FeedingArrow(0), FeedingArrow, heldFirst: false, Eating.FriendsFor);
    private static readonly ArrowSwapRule NewCake = new(_ => FeedingArrow(4), FeedingArrow, heldFirst: false, Eating.FriendsFor);
    private static readonly ArrowSwapRule Juice = new(_ => FeedingArrow(5), FeedingArrow, heldFirst: false, Eating.FriendsFor);
    private static readonly ArrowSwapRule Clothes = new(_ => Laundry().arrow1, _ => Laundry().arrow2, heldFirst: false, _ => Washing.Stations(intoTheMachine: true));
    private static readonly ArrowSwapRule Bottle = new(_ => Laundry().arrow4, _ => Laundry().arrow2, heldFirst: false, _ => Washing.Stations(intoTheMachine: true));
    private static readonly ArrowSwapRule NewClothes = new(_ => Laundry().arrow2, _ => Laundry().arrow1, heldFirst: true, _ => Washing.Stations(intoTheMachine: false));

    public static PieceRule? For(GameObject piece, out int n)
    {
        string name = piece.Name;
        // The tag goes first because the names overlap: item3 is a decoration item with the tag
        // and a house part without it. A tagged piece outside item1 to item12 gets null and never
        // reaches the tests below.
        if (piece.CompareTag(Decoration.ItemTag))
            return (n = NumberedName.Match(name, "item", 1, 12)) != 0 ? DecorationItem : null;
        if ((n = NumberedName.Match(name, "item", 1, 6)) != 0) return HousePart;
        if ((n = NumberedName.Match(name, "cake", 1, 3)) != 0) return Cake;
        if ((n = NumberedName.Match(name, "newcake", 1, 3)) != 0) return NewCake;
        if ((n = NumberedName.Match(name, "juice", 1, 3)) != 0) return Juice;
        if ((n = NumberedName.Match(name, "clothes", 1, 4)) != 0) return Clothes;
        if ((n = NumberedName.Match(name, "newclothes", 1, 4)) != 0) return NewClothes;
        // Here n is 0, left by the last failed match, so the hammer and the bottle carry no
        // number.
        return name switch
        {
            "hammer" => Hammer,
            "bottle" => Bottle,
            _ => null,
        };
    }

    /// <summary>
    /// With fewer than five arrows, index 4 throws an exception naming Eating.arrows[4].
    /// </summary>
    private static GameObject FeedingArrow(int index) =>
        SceneArray.At(Require.Alive(Eating.instance, "Eating").arrows, index, "Eating.arrows");

    private static Washing Laundry() => Require.Alive(Washing.instance, "Washing");
}

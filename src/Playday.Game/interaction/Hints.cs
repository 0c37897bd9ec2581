using Playday.Engine;

namespace Playday.Game;

/// <summary>The silhouette "hint" + i where item i belongs, and the three tints it goes through.</summary>
internal static class Hints
{
    public static readonly Color Hidden = new(1, 1, 1, 0);
    public static readonly Color WhileHeld = new(1, 1, 1, 0.5f);
    public static readonly Color Placed = Color.White;

    public static GameObject Find(World world, int n) => world.Find(NumberedName.Of("hint", n));

    public static Image ImageOf(World world, int n) => Find(world, n).GetComponent<Image>();

    /// <summary>The silhouettes 1 to count on show, the piece's own (n) first.</summary>
    public static IReadOnlyList<GameObject> Places(World world, int n, int count)
    {
        var own = Find(world, n);
        var places = new List<GameObject> { own };
        for (int i = 1; i <= count; i++)
            if (i != n && world.FindOrNull(NumberedName.Of("hint", i)) is { } other) places.Add(other);
        return places;
    }
}

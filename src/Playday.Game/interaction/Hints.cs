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
}

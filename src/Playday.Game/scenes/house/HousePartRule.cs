using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>House parts "item1" to "item6": the silhouette shows while held, the guide arrow steps aside, and the part clicks into place.</summary>
internal sealed class HousePartRule : PieceRule
{
    private const int Parts = 6;

    public override IReadOnlyList<GameObject> Places(dg piece, int n) => Hints.Places(piece.World, n, Parts);

    public override void Press(dg piece, int n) => ShowHeld(piece.World, n, held: true);

    public override void Drag(dg piece, int n)
    {
        if (!Placement.TryPlace(piece, n, enableHint: true)) return;
        Require.Alive(HouseScene.instance, "HouseScene").afterfix();
    }

    public override void Release(dg piece, int n) => ShowHeld(piece.World, n, held: false);

    private static void ShowHeld(World world, int n, bool held)
    {
        var hint = Hints.ImageOf(world, n);
        hint.Enabled = true;
        hint.color = held ? Hints.WhileHeld : Hints.Hidden;
        world.Find("arrow").GetComponent<Image>().Enabled = !held;
    }
}

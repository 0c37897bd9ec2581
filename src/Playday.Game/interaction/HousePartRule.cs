using Playday.Engine;

namespace Playday.Game;

/// <summary>House parts "item1" to "item6": the silhouette shows while held, the guide arrow steps aside, and the part clicks into place.</summary>
internal sealed class HousePartRule : PieceRule
{
    public override void Press(dg piece, int n)
    {
        var hint = Hints.ImageOf(piece.World, n);
        hint.Enabled = true;
        hint.color = Hints.WhileHeld;
        GuideArrow(piece.World).Enabled = false;
    }

    public override void Drag(dg piece, int n)
    {
        if (!Placement.TryPlace(piece, n, enableHint: true)) return;
        Require.Present(HouseScene.instance, "HouseScene").afterfix();
    }

    public override void Release(dg piece, int n)
    {
        var hint = Hints.ImageOf(piece.World, n);
        hint.Enabled = true;
        hint.color = Hints.Hidden;
        GuideArrow(piece.World).Enabled = true;
    }

    private static Image GuideArrow(World world) => world.Find("arrow").GetComponent<Image>();
}

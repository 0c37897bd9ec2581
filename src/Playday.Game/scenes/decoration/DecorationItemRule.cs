using Playday.Engine;

namespace Playday.Game.Scenes.Decoration;

/// <summary>Decoration items "item1" to "item12" (tag "decoration"): their outline shows while held and they click into place.</summary>
internal sealed class DecorationItemRule : PieceRule
{
    private const int Items = 12;

    public override IReadOnlyList<GameObject> Places(dg piece, int n) => Hints.Places(piece.World, n, Items);

    public override void Press(dg piece, int n) => Hints.ImageOf(piece.World, n).color = Hints.WhileHeld;

    public override void Drag(dg piece, int n)
    {
        if (!Placement.TryPlace(piece, n, enableHint: false)) return;
        Require.Alive(Decoration.instance, "Decoration").itemsmove();
    }

    public override void Release(dg piece, int n) => Hints.ImageOf(piece.World, n).color = Hints.Hidden;
}

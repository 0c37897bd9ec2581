using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Pieces that a trigger target accepts elsewhere: while one is held, the arrow at rest gives way to the
/// arrow pointing at its target, and the release swaps them back. Keys carry them to the targets.
/// </summary>
internal sealed class ArrowSwapRule(Func<int, GameObject?> atRest, Func<int, GameObject?> whileHeld, bool heldFirst, Func<int, IReadOnlyList<GameObject>> places) : PieceRule
{
    public override IReadOnlyList<GameObject> Places(dg piece, int n) => places(n);

    public override void Press(dg piece, int n)
    {
        if (heldFirst) { Set(whileHeld(n), true); Set(atRest(n), false); }
        else { Set(atRest(n), false); Set(whileHeld(n), true); }
    }

    public override void Release(dg piece, int n)
    {
        if (heldFirst) { Set(whileHeld(n), false); Set(atRest(n), true); }
        else { Set(atRest(n), true); Set(whileHeld(n), false); }
    }

    private static void Set(GameObject? arrow, bool active) => Require.Present(arrow, "guide arrow").SetActive(active);
}

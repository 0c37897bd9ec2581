using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// What one kind of piece does beyond following the finger and jumping back: the guides it shows while
/// held, for pieces that find their own place the drop test, and where keys may carry it. n is the
/// number in the piece's name.
/// </summary>
internal abstract class PieceRule
{
    /// <summary>The places keys offer a lifted piece: its own first, then the wrong ones a finger could try.</summary>
    public virtual IReadOnlyList<GameObject> Places(dg piece, int n) => [];

    public virtual void Press(dg piece, int n) { }

    public virtual void Drag(dg piece, int n) { }

    public virtual void Release(dg piece, int n) { }
}

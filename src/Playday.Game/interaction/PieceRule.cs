namespace Playday.Game;

/// <summary>
/// What one kind of piece does beyond following the finger and jumping back: the guides it shows while
/// held and, for pieces that find their own place, the drop test. n is the number in the piece's name.
/// </summary>
internal abstract class PieceRule
{
    public virtual void Press(dg piece, int n) { }

    public virtual void Drag(dg piece, int n) { }

    public virtual void Release(dg piece, int n) { }
}

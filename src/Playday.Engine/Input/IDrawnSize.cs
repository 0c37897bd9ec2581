using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// A picture's size in design pixels before its object's scale. A box collider added without a size
/// (as a draggable piece adds one) takes it, so the piece can be grabbed wherever it is drawn.
/// </summary>
public interface IDrawnSize
{
    Vector2 DrawnSize { get; }
}

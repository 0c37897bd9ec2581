using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// A control a child's finger presses (a button, a hold button, a piece's box), which a small hand
/// must be able to hit: its hit area is checked and dumped.
/// </summary>
public interface ITouchTarget
{
    /// <summary>The area that takes presses in design pixels before its object's scale.</summary>
    Vector2 OwnSize { get; }

    /// <summary>The same as drawn: world scale applied, zero when shrunk away.</summary>
    Vector2 HitSize { get; }
}

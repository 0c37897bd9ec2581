using System.Numerics;

namespace Playday.Engine;

/// <summary>A hit area for the pointer: the top-most one under the pointer, in drawing order, takes the press.</summary>
public interface IPointerTarget
{
    /// <summary>False while the area lets the pointer through (a disabled collider, a hidden image).</summary>
    bool PointerEnabled { get; }

    bool Contains(Vector3 worldPoint);
}

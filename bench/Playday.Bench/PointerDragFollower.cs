using Playday.Engine;

namespace Playday.Bench;

/// <summary>A piece that follows the held pointer, as a draggable piece does.</summary>
public sealed class PointerDragFollower : Behaviour, IPointerDownHandler, IPointerDragHandler
{
    public void OnPointerDown() { }

    public void OnPointerDrag() => Transform.Position = World.Input.PointerWorld;
}

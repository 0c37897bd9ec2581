using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A piece the child drags with a finger. It follows the finger and jumps back to where it started on
/// release, unless something accepted it on the way; its rule (by name and tag) shows guides while it
/// is held and, for house parts and decoration items, clicks it into place.
/// </summary>
[RequireComponent(typeof(BoxCollider))]
public sealed class dg : Behaviour, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    /// <summary>Local position when the piece became draggable; every release returns it there.</summary>
    public Vector3 myPos;

    /// <summary>Scenes may set these; this game reads neither.</summary>
    public int sortorder;
    public Vector3 Pos;

    private Vector3 offset;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected override void Start() => myPos = Transform.LocalPosition;

    public void OnPointerDown()
    {
        offset = Transform.Position - World.Input.PointerWorld;
        PieceRules.For(GameObject, out int n)?.Press(this, n);
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDrag()
    {
        var target = World.Input.PointerWorld + offset;
        Transform.Position = new Vector3(target.X, target.Y, 0f);
        PieceRules.For(GameObject, out int n)?.Drag(this, n);
        ActionMoveEvent?.Invoke();
    }

    public void OnPointerUp()
    {
        Transform.LocalPosition = myPos;
        PieceRules.For(GameObject, out int n)?.Release(this, n);
        ActionUpEvent?.Invoke();
    }
}

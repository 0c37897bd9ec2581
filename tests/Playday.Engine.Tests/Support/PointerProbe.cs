namespace Playday.Engine.Tests;

/// <summary>Counts what the pointer, the keyboard and the pad do to its object; dragging carries the object along.</summary>
[RequireComponent(typeof(BoxCollider))]
public sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    public int downs;
    public int drags;
    public int ups;
    public int escapes;
    public int padBacks;
    public int picked = -1;

    public void OnPointerDown()
    {
        downs++;
        picked = World.Random.Range(0, 1000);
    }

    public void OnPointerDrag()
    {
        drags++;
        var at = World.Input.PointerWorld;
        Transform.Position = new System.Numerics.Vector3(at.X, at.Y, Transform.Position.Z);
    }

    public void OnPointerUp() => ups++;

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.Escape)) escapes++;
        if (World.Input.GetGamepadButtonDown(GamepadButton.B)) padBacks++;
    }
}

using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// One press: the object hit when the pointer went down, and the behaviours on it that heard the press
/// begin (behaviours, buttons). Drag steps and the release go to those same components, so one removed
/// meanwhile (a piece accepted by its target) is never told, and one added meanwhile hears nothing of a
/// press it did not see start.
/// </summary>
internal sealed class PointerDispatcher(World world)
{
    private readonly List<Component> listeners = new(8);

    public GameObject? Pressed { get; private set; }

    public void Press(Vector3 worldPoint)
    {
        Pressed = PointerHitTest.TopmostAt(world.Scenes, worldPoint);
        listeners.Clear();
        if (Pressed is null) return;
        var components = Pressed.Components;
        for (int i = 0; i < components.Count; i++)
            if (Live(components[i]) is IPointerDownHandler or IPointerDragHandler or IPointerUpHandler)
                listeners.Add(components[i]);
        for (int i = 0; i < listeners.Count; i++)
            if (Live(listeners[i]) is IPointerDownHandler handler)
                SafeCall.Run(world, handler, static h => h.OnPointerDown(), nameof(IPointerDownHandler.OnPointerDown));
    }

    public void Drag()
    {
        for (int i = 0; i < listeners.Count; i++)
            if (Live(listeners[i]) is IPointerDragHandler handler)
                SafeCall.Run(world, handler, static h => h.OnPointerDrag(), nameof(IPointerDragHandler.OnPointerDrag));
    }

    public void Release()
    {
        for (int i = 0; i < listeners.Count; i++)
            if (Live(listeners[i]) is IPointerUpHandler handler)
                SafeCall.Run(world, handler, static h => h.OnPointerUp(), nameof(IPointerUpHandler.OnPointerUp));
        listeners.Clear();
        Pressed = null;
    }

    private static Component? Live(Component c) => Listening.IsOn(c) ? c : null;
}

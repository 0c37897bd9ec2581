using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// A pressable picture. A click is a press and a release on the button; a press dragged off and
/// released elsewhere is none. A click runs the scene's bindings, then the listeners code added; the
/// confirm key on the selected button is a click.
/// </summary>
[RequireComponent(typeof(Image))]
public sealed class Button : ToggleComponent, IPointerTarget, ITouchTarget, IPointerDownHandler, IPointerUpHandler, IKeyTarget, IDumpable
{
    public bool interactable = true;
    public List<CallBinding> onClick = [];

    /// <summary>
    /// A way out of play (home, replay, exit, the parents' gear): keys reach it from a neighbour, but the
    /// first push never lands on it and scanning passes it by.
    /// </summary>
    public bool wayOut;

    /// <summary>Hit area in design pixels before the object's scale; zero means the drawn size of its image.</summary>
    public Vector2 size;

    private readonly List<Action> listeners = [];
    private bool pressed;

    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>A button takes presses while its picture is drawn: a hidden one cannot be found by a finger.</summary>
    public bool PointerEnabled => IsActiveAndEnabled && GameObject.GetComponentOrNull<Image>() is { IsActiveAndEnabled: true };

    public bool Contains(Vector3 worldPoint) => RectHit.Contains(Transform, OwnSize, worldPoint);

    public Vector2 OwnSize => RectHit.SizeOf(size, GameObject);

    public Vector2 HitSize => RectHit.Drawn(Transform, OwnSize);

    public void OnPointerDown()
    {
        pressed = IsSelectable;
        if (pressed) World.UI.EventSystem.SelectByPointer(GameObject);
    }

    public void OnPointerUp()
    {
        bool wasPressed = pressed;
        pressed = false;
        if (wasPressed && Contains(World.Input.PointerWorld)) Click();
    }

    /// <summary>What a click or the confirm key does: nothing while not interactable or switched off.</summary>
    public void Click()
    {
        if (!IsSelectable) return;
        CallBindings.RunAll(World, onClick, $"button {GameObject.Name}");
        foreach (var listener in listeners.ToArray())
            Guard.Run(World, listener, $"button {GameObject.Name} listener");
    }

    public bool IsSelectable => interactable && IsActiveAndEnabled;

    public bool IsTask => !wayOut;

    public void OnKeyConfirm() => Click();

    public string DumpSection => "button";

    public void WriteDump(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteBoolean("interactable", interactable);
        json.WriteBoolean("enabled", Enabled);
        RectHit.WriteSize(json, HitSize);
        CallBindings.WriteDump(json, "onClick", onClick);
        json.WriteEndObject();
    }

    protected override void OnSwitchedOff() => pressed = false;
}

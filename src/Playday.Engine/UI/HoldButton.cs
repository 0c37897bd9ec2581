using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// A control that acts while it is held: a press on it runs the press bindings, and letting go, or the
/// finger sliding off it, runs the release bindings. The arrow keys, WASD, the d-pad or the stick pushed
/// its way hold it too, but only while a finger could press it: while it is the top-most hit area at
/// its centre (not shrunk away, nothing laid over it). A confirm (a switch) latches it held until the
/// next confirm on it, or on another such control, lets go.
/// </summary>
[RequireComponent(typeof(Image))]
public sealed class HoldButton : Behaviour, IPointerTarget, ITouchTarget, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler, IKeyTarget, IDumpable
{
    private const float AxisThreshold = 0.5f;

    public List<CallBinding> onPress = [];
    public List<CallBinding> onRelease = [];

    /// <summary>Hit area in design pixels before the object's scale; zero means the drawn size of its image.</summary>
    public Vector2 size;

    /// <summary>The way along the input axes that holds it; None for the pointer only.</summary>
    public AxisDirection keys;

    private bool byPointer;
    private bool byKeys;
    private bool latched;

    public bool IsHeld { get; private set; }

    /// <summary>Held by the arrow keys, the d-pad or the stick this frame.</summary>
    internal bool HeldByKeys => byKeys;

    /// <summary>Held by a confirm until the next one.</summary>
    internal bool IsLatched => latched;

    public bool IsTask => true;

    public void OnKeyConfirm()
    {
        bool latch = !latched;
        foreach (var other in World.FindObjectsOfType<HoldButton>()) other.Unlatch();
        latched = latch;
        Refresh();
    }

    public bool PointerEnabled => IsActiveAndEnabled;

    public bool Contains(Vector3 worldPoint) => RectHit.Contains(Transform, OwnSize, worldPoint);

    public Vector2 OwnSize => RectHit.SizeOf(size, GameObject);

    public Vector2 HitSize => RectHit.Drawn(Transform, OwnSize);

    public void OnPointerDown()
    {
        byPointer = true;
        Refresh();
    }

    public void OnPointerDrag()
    {
        if (!byPointer || Contains(World.Input.PointerWorld)) return;
        byPointer = false;
        Refresh();
    }

    public void OnPointerUp()
    {
        byPointer = false;
        Refresh();
    }

    public string DumpSection => "holdButton";

    public void WriteDump(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteBoolean("enabled", Enabled);
        json.WriteBoolean("held", IsHeld);
        RectHit.WriteSize(json, HitSize);
        CallBindings.WriteDump(json, "onPress", onPress);
        CallBindings.WriteDump(json, "onRelease", onRelease);
        json.WriteEndObject();
    }

    protected override void Update()
    {
        byKeys = keys != AxisDirection.None && PushedByAxis() && Reachable();
        latched = latched && Reachable();
        Refresh();
    }

    // Switched off while held, it lets go, so what it holds (a running rabbit) stops; one destroyed
    // with its scene runs nothing, its targets going with it.
    protected override void OnDisable()
    {
        byPointer = byKeys = latched = false;
        if (GameObject.IsAlive) Refresh();
        else IsHeld = false;
    }

    private void Unlatch()
    {
        latched = false;
        Refresh();
    }

    private bool PushedByAxis()
    {
        var input = World.Input;
        return keys switch
        {
            AxisDirection.Up => input.GetAxis("Vertical") >= AxisThreshold,
            AxisDirection.Down => input.GetAxis("Vertical") <= -AxisThreshold,
            AxisDirection.Left => input.GetAxis("Horizontal") <= -AxisThreshold,
            AxisDirection.Right => input.GetAxis("Horizontal") >= AxisThreshold,
            _ => false,
        };
    }

    private bool Reachable() => World.Input.TopmostTargetAt(Transform.Position) == GameObject;

    private void Refresh()
    {
        bool held = byPointer || byKeys || latched;
        if (held == IsHeld) return;
        IsHeld = held;
        CallBindings.RunAll(World, held ? onPress : onRelease, $"hold button {GameObject.Name}");
    }
}

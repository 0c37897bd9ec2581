using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The selection for keyboard, gamepad and one-switch play. The arrow keys, WASD or the pad move it to
/// the nearest target in that direction (the first push lands on the task at hand, never on a way
/// out); Enter, Space or the pad's A confirm it, as a finger's tap, unless a behaviour on it holds the
/// confirm for itself (<see cref="IHoldsConfirm"/>: a way out under the child lock). A confirm is a tap on the selected
/// target, so keys move only among what a finger could touch now, and the selection lets go of a
/// target that stops being one (it went off the frame, under a shade or a screen's backdrop, or the
/// fade began). A piece the keys lift moves among the places it can go until a confirm drops it or
/// Back (Escape, the pad's B) puts it back. With scanning on, the selection steps by itself and any
/// key, pad button or click chooses. The focus ring shows the selection once keys or the pad are used,
/// and a pointer press hides it.
/// Pressing a button with the pointer selects it; pressing anywhere else clears the selection.
/// </summary>
public sealed class EventSystem
{
    /// <summary>The preference that turns one-switch scanning on: the step in seconds (0.5 to 5), 0 for off.</summary>
    public const string ScanPreference = Scanning.Preference;

    private readonly World world;
    private readonly KeyReach reach;
    private readonly KeyFocus focus;
    private readonly Scanning scanning;
    private GameObject? selected;
    private long pointerSelectedFrame = -1;
    private Vector2 heldDirection;
    private IKeyLift? lift;
    private GameObject? lifted;
    private bool keysInUse;
    private bool switchClicked;

    internal EventSystem(World world)
    {
        this.world = world;
        reach = new KeyReach(world);
        focus = new KeyFocus(world);
        scanning = new Scanning(world);
    }

    /// <summary>The selected object, or null; an object destroyed since counts as none.</summary>
    public GameObject? SelectedGameObject => selected is { IsAlive: true } ? selected : null;

    /// <summary>The piece the keys hold up now, or null.</summary>
    public GameObject? LiftedGameObject => lift is { IsLifted: true } && lifted is { IsAlive: true } ? lifted : null;

    public void SetSelectedGameObject(GameObject? obj) => selected = obj;

    /// <summary>
    /// A confirm on a piece lifts it: from now on the selection is the place it hovers over, starting
    /// with the first it offers (its own). A piece with nowhere to go stays down.
    /// </summary>
    public void Lift(IKeyLift piece, GameObject obj)
    {
        var places = piece.Places;
        if (places.Count == 0) return;
        lift = piece;
        lifted = obj;
        scanning.Restart();
        Hover(places[0]);
    }

    internal void SelectByPointer(GameObject obj)
    {
        selected = obj;
        pointerSelectedFrame = world.Clock.FrameCount;
    }

    /// <summary>
    /// A pointer press is about to be dispatched. It ends a lift of the keys (the piece goes back, to be
    /// taken by the finger if it pressed there) and hides the ring; while scanning, a press anywhere
    /// but on a way out or a screen is the switch, and reaches nothing else.
    /// </summary>
    internal bool PointerPressing(Vector3 at)
    {
        if (scanning.Seconds > 0 && !PassesTheSwitch(at))
        {
            switchClicked = true;
            return true;
        }
        keysInUse = false;
        if (lift is { IsLifted: true } held) held.PutBack();
        EndLift();
        return false;
    }

    internal void AdvanceFrame()
    {
        var input = world.Input;
        var direction = Direction(input.GetAxisRaw("Horizontal"), input.GetAxisRaw("Vertical"));
        // One step per push: holding a direction moves once, until it is let go or changed.
        bool pushed = direction != heldDirection && direction != Vector2.Zero;
        heldDirection = direction;
        bool back = input.GetKeyDown(Key.Escape) || input.GetGamepadButtonDown(GamepadButton.B);
        float scanSeconds = scanning.Seconds;
        bool confirm = scanSeconds > 0
            ? switchClicked || (!back && (input.AnyKeyDown || input.AnyGamepadButtonDown))
            : input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetGamepadButtonDown(GamepadButton.A);
        switchClicked = false;
        if (pushed || confirm || back) keysInUse = true;
        if (lift is not null && LiftedGameObject is null) EndLift();

        if (lift is not null) PlaceFrame(pushed && scanSeconds == 0 ? direction : Vector2.Zero, confirm, back, scanSeconds);
        else PickFrame(pushed && scanSeconds == 0 ? direction : Vector2.Zero, confirm, scanSeconds);
        focus.Show(keysInUse || scanSeconds > 0 ? SelectedGameObject : null);
    }

    // Nothing lifted: the selection is among the targets keys reach.
    private void PickFrame(Vector2 push, bool confirm, float scanSeconds)
    {
        var input = world.Input;
        bool scanningOn = scanSeconds > 0;
        // The tree walk that finds the top screen is done only on frames that need it, and once.
        var screen = SelectedGameObject is not null || push != Vector2.Zero || scanningOn ? reach.TopScreen() : null;
        if (SelectedTarget is not { } current || !reach.Reaches(current, screen)) selected = null;
        // While scanning a press is the switch: it chooses what the scan shows, so it clears nothing.
        if (!scanningOn && input.GetMouseButtonDown(0) && pointerSelectedFrame != world.Clock.FrameCount) selected = null;
        if (scanningOn) Scan(screen, scanSeconds);
        else if (push != Vector2.Zero) Navigate(push, screen);
        if (confirm) Confirm();
    }

    // A piece lifted: the selection is the place it would go.
    private void PlaceFrame(Vector2 push, bool confirm, bool back, float scanSeconds)
    {
        if (back)
        {
            var piece = lifted;
            lift!.PutBack();
            EndLift();
            selected = piece;
            return;
        }
        bool step = scanSeconds > 0 && scanning.Due(scanSeconds);
        if (!step && push == Vector2.Zero && !confirm) return;
        // The places are asked for only on frames that move or drop: finding them walks the tree.
        var places = lift!.Places;
        if (step && Scanning.Next(places, SelectedGameObject) is { } next) Hover(next);
        if (push != Vector2.Zero && SelectedGameObject is { } from && NearestToward(from, push, places) is { } toward) Hover(toward);
        if (confirm && SelectedGameObject is { } place && places.Contains(place)) Drop(place);
    }

    private void Hover(GameObject place)
    {
        selected = place;
        lift?.HoverOver(place);
    }

    // The selection goes back to the piece: a wrong place sends it home, where the next confirm finds it.
    private void Drop(GameObject place)
    {
        var (piece, droppedBy) = (lifted, lift!);
        EndLift();
        selected = piece;
        scanning.Restart();
        droppedBy.DropOn(place);
    }

    private void EndLift()
    {
        lift = null;
        lifted = null;
    }

    private IKeyTarget? SelectedTarget
    {
        get
        {
            if (SelectedGameObject is not { } obj) return null;
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IKeyTarget target && components[i].IsAlive) return target;
            return null;
        }
    }

    private void Confirm()
    {
        if (SelectedTarget is not { } target || HeldInstead(SelectedGameObject!)) return;
        scanning.Restart();
        SafeCall.Run(world, target, static t => t.OnKeyConfirm(), nameof(IKeyTarget.OnKeyConfirm));
    }

    // A behaviour on the target may take the confirm for itself, to be held rather than pressed.
    private static bool HeldInstead(GameObject target)
    {
        foreach (var component in target.Components)
            if (component is Behaviour { Enabled: true } and IHoldsConfirm { HoldsConfirm: true }) return true;
        return false;
    }

    // The scan rests on a control the switch holds, so the next press lets go of it there.
    private void Scan(GameObject? screen, float seconds)
    {
        if (SelectedTarget is HoldButton { IsLatched: true }) return;
        bool due = scanning.Due(seconds);
        if (selected is not null && !due) return;
        var tasks = Tasks(screen);
        selected = Scanning.Next(tasks, selected);
        if (!due) scanning.Restart();
    }

    private void Navigate(Vector2 direction, GameObject? screen)
    {
        var from = SelectedGameObject;
        var targets = reach.All(screen);
        var next = from is null ? NearestTheMiddle(TasksAmong(targets)) : NearestToward(from, direction, Objects(targets));
        if (next is not null) selected = next;
        // A held control the push holds down is where the child is looking.
        foreach (var target in targets)
            if (target is HoldButton { HeldByKeys: true } held) selected = held.GameObject;
    }

    private List<GameObject> Tasks(GameObject? screen) => TasksAmong(reach.All(screen));

    private static List<GameObject> TasksAmong(List<IKeyTarget> targets) =>
        targets.Where(t => t.IsTask).Select(t => ((Component)t).GameObject).Distinct().ToList();

    private static List<GameObject> Objects(List<IKeyTarget> targets) =>
        targets.Select(t => ((Component)t).GameObject).Distinct().ToList();

    private bool PassesTheSwitch(Vector3 at) =>
        reach.TopScreen() is not null || world.Input.TopmostTargetAt(at)?.GetComponentOrNull<Button>() is { wayOut: true };

    private static Vector2 Direction(float horizontal, float vertical)
    {
        if (horizontal == 0 && vertical == 0) return Vector2.Zero;
        return MathF.Abs(horizontal) > MathF.Abs(vertical) ? new Vector2(MathF.Sign(horizontal), 0) : new Vector2(0, MathF.Sign(vertical));
    }

    /// <summary>
    /// The candidate that lies most squarely and closely in the direction: the largest dot / distance²,
    /// among those within 45° of it, else among all on that side.
    /// </summary>
    private static GameObject? NearestToward(GameObject current, Vector2 direction, IReadOnlyList<GameObject> candidates)
    {
        var origin = FocusBox.Of(current).Centre;
        GameObject? best = null, bestAside = null;
        float bestScore = 0f, bestAsideScore = 0f;
        foreach (var candidate in candidates)
        {
            if (candidate == current) continue;
            var offset = FocusBox.Of(candidate).Centre - origin;
            var flat = new Vector2(offset.X, offset.Y);
            float along = Vector2.Dot(direction, flat);
            if (along <= 0) continue;
            float score = along / flat.LengthSquared();
            bool inCone = MathF.Abs(direction.X * flat.Y - direction.Y * flat.X) <= along;
            if (inCone && score > bestScore) (best, bestScore) = (candidate, score);
            if (score > bestAsideScore) (bestAside, bestAsideScore) = (candidate, score);
        }
        return best ?? bestAside;
    }

    // With nothing selected, the first push lands where the eye is: the task nearest the frame's middle.
    private static GameObject? NearestTheMiddle(List<GameObject> tasks) =>
        tasks.MinBy(t => FocusBox.Of(t).Centre.LengthSquared());
}

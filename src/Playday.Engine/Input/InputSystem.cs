using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Pointer, touches, keys and gamepad as the host reports them (screen pixels, between frames), and what
/// the game reads of them. Reports are applied when the frame reads its input, after the fixed steps:
/// pointer presses go to the top-most hit area, a held pointer drags every frame, and this frame's
/// "went down" flags hold until the frame ends.
/// </summary>
public sealed class InputSystem
{
    private const float StickDeadZone = 0.19f;
    private readonly World world;
    private readonly PointerDispatcher pointer;
    private readonly ButtonStates keys = new(Enum.GetValues<Key>().Length);
    private readonly ButtonStates pad = new(Enum.GetValues<GamepadButton>().Length);
    private readonly List<PointerEvent> pending = new(16);
    private readonly List<int> touches = new(10);
    private Vector2 frameDelta;
    private Vector2 stick;
    private bool held;
    private bool closeAsked;
    private bool wentDown;
    private bool wentUp;

    internal InputSystem(World world)
    {
        this.world = world;
        pointer = new PointerDispatcher(world);
    }

    /// <summary>Where the pointer is, in screen pixels (origin top left, y down).</summary>
    public Vector2 PointerScreen { get; private set; }

    /// <summary>Where the pointer is in world space (z 0), through the main camera.</summary>
    public Vector3 PointerWorld => world.Camera.ScreenToWorld(PointerScreen);

    /// <summary>When false only the first finger is reported.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public int TouchCount => MultiTouchEnabled ? touches.Count : Math.Min(1, touches.Count);

    /// <summary>The object whose hit area took the press that is held now, if any.</summary>
    public GameObject? PressedObject => pointer.Pressed;

    public void PointerDown(Vector2 screen) => pending.Add(new PointerEvent(PointerEventKind.Down, screen));

    public void PointerMove(Vector2 screen) => pending.Add(new PointerEvent(PointerEventKind.Move, screen));

    /// <summary>Releases the pointer where it last was.</summary>
    public void PointerUp() => pending.Add(new PointerEvent(PointerEventKind.Up, default));

    /// <summary>A finger touches the screen; the first finger down drives the pointer.</summary>
    public void TouchDown(int id, Vector2 screen)
    {
        if (touches.Contains(id)) return;
        touches.Add(id);
        if (touches.Count == 1) PointerDown(screen);
    }

    public void TouchMove(int id, Vector2 screen)
    {
        if (touches.Count > 0 && touches[0] == id) PointerMove(screen);
    }

    public void TouchUp(int id)
    {
        int index = touches.IndexOf(id);
        if (index < 0) return;
        touches.RemoveAt(index);
        if (index == 0) PointerUp();
    }

    /// <summary>The window was asked to close (its close button, Alt+F4): the game decides what that does.</summary>
    public void RequestClose() => closeAsked = true;

    /// <summary>A close of the window was asked for since the last frame.</summary>
    public bool CloseRequested { get; private set; }

    public void KeyDown(Key key) => keys.Press((int)key);

    public void KeyUp(Key key) => keys.Release((int)key);

    public void GamepadButtonDown(GamepadButton button) => pad.Press((int)button);

    public void GamepadButtonUp(GamepadButton button) => pad.Release((int)button);

    /// <summary>The left stick, each axis -1 to 1, y up.</summary>
    public void SetGamepadStick(Vector2 value) => stick = value;

    public bool GetKey(Key key) => keys.Held((int)key);

    public bool GetKeyDown(Key key) => keys.Down((int)key);

    public bool GetKeyUp(Key key) => keys.Up((int)key);

    public bool GetGamepadButton(GamepadButton button) => pad.Held((int)button);

    /// <summary>Confirm (Enter, Space or the pad's A) went down this frame.</summary>
    public bool GetConfirmDown() => GetKeyDown(Key.Enter) || GetKeyDown(Key.Space) || GetGamepadButtonDown(GamepadButton.A);

    /// <summary>Confirm (Enter, Space or the pad's A) is held.</summary>
    public bool GetConfirm() => GetKey(Key.Enter) || GetKey(Key.Space) || GetGamepadButton(GamepadButton.A);

    /// <summary>The first key in <see cref="Key"/> order that went down this frame, or null.</summary>
    public Key? FirstKeyDown()
    {
        int key = keys.FirstDown();
        return key < 0 ? null : (Key)key;
    }

    public bool GetGamepadButtonDown(GamepadButton button) => pad.Down((int)button);

    /// <summary>Whether any key went down this frame.</summary>
    public bool AnyKeyDown => keys.AnyDown();

    public bool AnyGamepadButtonDown => pad.AnyDown();

    /// <summary>The primary pointer button (0); touches count as it.</summary>
    public bool GetMouseButton(int button) => button == 0 && held;

    public bool GetMouseButtonDown(int button) => button == 0 && wentDown;

    public bool GetMouseButtonUp(int button) => button == 0 && wentUp;

    /// <summary>"Horizontal" and "Vertical": arrows, WASD, the d-pad and the stick, -1 to 1.</summary>
    public float GetAxis(string axis) => axis switch
    {
        "Horizontal" => Combine(Key.Left, Key.A, Key.Right, Key.D, GamepadButton.DPadLeft, GamepadButton.DPadRight, stick.X),
        "Vertical" => Combine(Key.Down, Key.S, Key.Up, Key.W, GamepadButton.DPadDown, GamepadButton.DPadUp, stick.Y),
        _ => GetAxisRaw(axis),
    };

    /// <summary>As GetAxis; "Mouse X" and "Mouse Y" are the pointer's movement this frame in screen pixels, y up.</summary>
    public float GetAxisRaw(string axis) => axis switch
    {
        "Mouse X" => frameDelta.X,
        "Mouse Y" => frameDelta.Y,
        "Horizontal" or "Vertical" => GetAxis(axis),
        _ => throw new ArgumentException($"no input axis named \"{axis}\"", nameof(axis)),
    };

    /// <summary>The top-most object whose hit area contains the world point, or null.</summary>
    public GameObject? TopmostTargetAt(Vector3 worldPoint) => PointerHitTest.TopmostAt(world.Scenes, worldPoint);

    internal void Dispatch()
    {
        keys.Latch();
        pad.Latch();
        CloseRequested = closeAsked;
        closeAsked = false;
        frameDelta = Vector2.Zero;
        bool pressedOrReleased = false;
        for (int i = 0; i < pending.Count; i++) pressedOrReleased |= Apply(pending[i]);
        pending.Clear();
        if (held && !pressedOrReleased) pointer.Drag();
    }

    internal void EndFrame()
    {
        keys.EndFrame();
        pad.EndFrame();
        CloseRequested = false;
        frameDelta = Vector2.Zero;
        wentDown = false;
        wentUp = false;
    }

    private bool Apply(PointerEvent e)
    {
        if (e.Kind != PointerEventKind.Up) MoveTo(e.Screen);
        switch (e.Kind)
        {
            case PointerEventKind.Down when !held:
                held = true;
                wentDown = true;
                if (!world.UI.EventSystem.PointerPressing(PointerWorld)) pointer.Press(PointerWorld);
                return true;
            case PointerEventKind.Up when held:
                held = false;
                wentUp = true;
                pointer.Release();
                return true;
            default:
                return false;
        }
    }

    private void MoveTo(Vector2 screen)
    {
        frameDelta += new Vector2(screen.X - PointerScreen.X, PointerScreen.Y - screen.Y);
        PointerScreen = screen;
    }

    private float Combine(Key negative, Key negativeAlt, Key positive, Key positiveAlt, GamepadButton padNegative, GamepadButton padPositive, float stickValue)
    {
        float value = MathF.Abs(stickValue) < StickDeadZone ? 0f : stickValue;
        if (GetKey(negative) || GetKey(negativeAlt) || GetGamepadButton(padNegative)) value -= 1f;
        if (GetKey(positive) || GetKey(positiveAlt) || GetGamepadButton(padPositive)) value += 1f;
        return Math.Clamp(value, -1f, 1f);
    }
}

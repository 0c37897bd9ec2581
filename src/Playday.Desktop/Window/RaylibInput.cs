/*
 * Translates Raylib's polled input state into calls on the engine's input system. FrameLoop calls
 * Feed just before it runs a world frame, and not while paused. Keys and pad buttons use Raylib's
 * own pressed and released edges through lookup tables, while mouse and touch changes are worked
 * out against state kept here from the previous call. Mouse and touch positions both go through
 * RenderPoint, so they share the camera's coordinates.
 */
using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>Passes the window's mouse, touches, every key and the gamepad to the engine, in render pixels.</summary>
internal sealed class RaylibInput
{
    // Every key the engine names, and the keypad's Enter as Enter.
    private static readonly (KeyboardKey Raylib, Engine.Key Key)[] Keys =
    [
        .. Enum.GetValues<Engine.Key>().Select(key => (RaylibKey(key), key)),
        (KeyboardKey.KpEnter, Engine.Key.Enter),
    ];

    private static readonly (GamepadButton Raylib, Engine.GamepadButton Button)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, Engine.GamepadButton.A),
        (GamepadButton.RightFaceRight, Engine.GamepadButton.B),
        (GamepadButton.MiddleRight, Engine.GamepadButton.Start),
        (GamepadButton.LeftFaceUp, Engine.GamepadButton.DPadUp),
        (GamepadButton.LeftFaceDown, Engine.GamepadButton.DPadDown),
        (GamepadButton.LeftFaceLeft, Engine.GamepadButton.DPadLeft),
        (GamepadButton.LeftFaceRight, Engine.GamepadButton.DPadRight),
    ];

    /// <summary>
    /// NaN equals nothing, so the first comparison always differs and the engine gets a starting
    /// position even when the mouse rests at (0, 0).
    /// </summary>
    private Vector2 lastMouse = new(float.NaN);
    private bool mouseHeld;
    private readonly TouchFeed touches = new();
    private readonly List<(int Id, Vector2 At)> touchPoints = new(10);

    public void Feed(Engine.InputSystem input)
    {
        // Must come before the touches: it updates mouseHeld, which FeedTouches reads to decide
        // whether this frame's touches count.
        FeedPointer(input);
        FeedTouches(input);
        foreach (var (key, engineKey) in Keys)
        {
            if (Raylib.IsKeyPressed(key)) input.KeyDown(engineKey);
            if (Raylib.IsKeyReleased(key)) input.KeyUp(engineKey);
        }
        FeedGamepad(input);
    }

    private void FeedPointer(Engine.InputSystem input)
    {
        var mouse = RenderPoint(Raylib.GetMousePosition());
        // The move goes out before any press, so the engine already has the pointer in place when
        // the button goes down.
        if (mouse != lastMouse) input.PointerMove(mouse);
        lastMouse = mouse;
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down && !mouseHeld) input.PointerDown(mouse);
        if (!down && mouseHeld) input.PointerUp();
        mouseHeld = down;
    }

    // The window system often reports a touch as the mouse's press too; such a touch is taken once, as
    // the mouse, so touches are fed only while the mouse button is up.
    private void FeedTouches(Engine.InputSystem input)
    {
        touchPoints.Clear();
        if (!mouseHeld)
            for (int i = 0, count = Raylib.GetTouchPointCount(); i < count; i++)
                touchPoints.Add((Raylib.GetTouchPointId(i), RenderPoint(Raylib.GetTouchPosition(i))));
        // Fed even when the list is empty: if touch 3 was down and the mouse button then goes
        // down, the empty list makes TouchFeed send TouchUp for 3.
        touches.Feed(input, touchPoints);
    }

    private static void FeedGamepad(Engine.InputSystem input)
    {
        if (!Raylib.IsGamepadAvailable(0)) return;
        foreach (var (button, engineButton) in PadButtons)
        {
            if (Raylib.IsGamepadButtonPressed(0, button)) input.GamepadButtonDown(engineButton);
            if (Raylib.IsGamepadButtonReleased(0, button)) input.GamepadButtonUp(engineButton);
        }
        // Raylib's vertical axis is negative when the stick is pushed up; the sign is turned so
        // that up is positive, -1 becoming 1.
        input.SetGamepadStick(new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY)));
    }

    /// <summary>
    /// Digits map by offset, so Digit7 gives Zero + 7. Keys without a case must have the same name
    /// in both enums: Enum.Parse throws otherwise, already while the static Keys table is being
    /// built.
    /// </summary>
    private static KeyboardKey RaylibKey(Engine.Key key) => key switch
    {
        >= Engine.Key.Digit0 and <= Engine.Key.Digit9 => KeyboardKey.Zero + (key - Engine.Key.Digit0),
        >= Engine.Key.Keypad0 and <= Engine.Key.Keypad9 => KeyboardKey.Kp0 + (key - Engine.Key.Keypad0),
        Engine.Key.KeypadDecimal => KeyboardKey.KpDecimal,
        Engine.Key.KeypadDivide => KeyboardKey.KpDivide,
        Engine.Key.KeypadMultiply => KeyboardKey.KpMultiply,
        Engine.Key.KeypadSubtract => KeyboardKey.KpSubtract,
        Engine.Key.KeypadAdd => KeyboardKey.KpAdd,
        Engine.Key.KeypadEqual => KeyboardKey.KpEqual,
        Engine.Key.Menu => KeyboardKey.KeyboardMenu,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    // On high-DPI screens the mouse reports window points; drawing and the camera work in render pixels.
    private static Vector2 RenderPoint(Vector2 screenPoint)
    {
        // With 1600 render pixels across an 800-point window sx is 2, so x = 100 becomes 200. The
        // minimum of 1 avoids dividing by a zero size.
        float sx = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        float sy = Raylib.GetRenderHeight() / (float)Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(screenPoint.X * sx, screenPoint.Y * sy);
    }
}

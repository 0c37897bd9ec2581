using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// A child who plays without a pointer: what a finger taps it selects and confirms, what a finger drags
/// it lifts, carries over the places the piece can go and drops. With keys or a pad it walks the
/// selection there by arrows, one push at a time; with one switch it waits for the scanning focus to
/// come round, then presses its switch (Space).
/// </summary>
internal sealed class NoPointer(ScenePlayer player, Hand hand)
{
    /// <summary>Scanning steps this often in the tests: the quickest a parent can choose.</summary>
    public const float ScanSeconds = 0.5f;
    private const int MostPushes = 24;

    private EventSystem Events => player.World.UI.EventSystem;

    public GameObject? Selected => Events.SelectedGameObject;

    public void Tap(GameObject target)
    {
        Reach(target);
        Confirm();
    }

    public void Carry(GameObject piece, GameObject place)
    {
        Tap(piece);
        Assert.Same(piece, Events.LiftedGameObject);
        Reach(place);
        Confirm();
    }

    /// <summary>Holds a control (keys and pad: its way on the arrows; a switch: latched) until the condition holds.</summary>
    public void Hold(GameObject control, Key arrow, GamepadButton padArrow, Func<bool> until, float maxSeconds)
    {
        switch (hand)
        {
            case Hand.Keys: player.World.Input.KeyDown(arrow); break;
            case Hand.Pad: player.World.Input.GamepadButtonDown(padArrow); break;
            default: Tap(control); break;
        }
        player.WaitUntil(until, maxSeconds, $"{control.Name} held long enough");
        switch (hand)
        {
            case Hand.Keys: player.World.Input.KeyUp(arrow); break;
            case Hand.Pad: player.World.Input.GamepadButtonUp(padArrow); break;
            default:
                Assert.Same(control, Selected);
                Confirm();
                break;
        }
        player.Frames(1);
    }

    /// <summary>Brings the selection to the target: by arrows toward it, or by waiting for the scan.</summary>
    public void Reach(GameObject target)
    {
        if (hand == Hand.Switch)
        {
            player.WaitUntil(() => Selected == target, 8 * ScanSeconds * 4, $"the scan to reach {target.Name}");
            return;
        }
        for (int push = 0; push < MostPushes && Selected != target; push++)
        {
            if (Selected is not { } from)
            {
                Push(Vector2.UnitX);
                continue;
            }
            var (main, other) = Ways(from, target);
            Push(main);
            if (Selected == from) Push(other);
        }
        Assert.True(Selected == target, $"the arrows did not reach {target.Name} (at {Selected?.Name ?? "nothing"})");
    }

    public void Confirm()
    {
        switch (hand)
        {
            case Hand.Pad: Button(GamepadButton.A); break;
            case Hand.Switch: player.Key(Key.Space); break;
            default: player.Key(Key.Enter); break;
        }
    }

    public void Back()
    {
        if (hand == Hand.Pad) Button(GamepadButton.B);
        else player.Key(Key.Escape);
    }

    private void Push(Vector2 way)
    {
        if (hand == Hand.Pad)
            Button(way.X < 0 ? GamepadButton.DPadLeft : way.X > 0 ? GamepadButton.DPadRight : way.Y > 0 ? GamepadButton.DPadUp : GamepadButton.DPadDown);
        else
            player.Key(way.X < 0 ? Key.Left : way.X > 0 ? Key.Right : way.Y > 0 ? Key.Up : Key.Down);
    }

    // The way the target lies most, and the other axis's way for when nothing lies the first way.
    private static (Vector2 Main, Vector2 Other) Ways(GameObject from, GameObject target)
    {
        var offset = FocusBox.Of(target).Centre - FocusBox.Of(from).Centre;
        var x = new Vector2(offset.X < 0 ? -1 : 1, 0);
        var y = new Vector2(0, offset.Y < 0 ? -1 : 1);
        return MathF.Abs(offset.X) >= MathF.Abs(offset.Y) ? (x, y) : (y, x);
    }

    private void Button(GamepadButton button) => player.Pad(button);
}

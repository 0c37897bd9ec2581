/*
 * Reports input the way a host does and checks what the game reads during the frame that follows.
 * The order matters: reports come first, RunFrame makes them visible, the assertions run while the
 * frame is still open, and EndFrame closes it. Values that belong to one frame must be gone in the
 * next. Each test gets its own TestWorld, which Dispose releases.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>What the game reads during a frame of what the host reported before it.</summary>
public sealed class InputStateTests : IDisposable
{
    private readonly TestWorld test = new();

    private InputSystem Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Fact]
    public void KeyWentDownOnlyInTheFrameAfterItsReport_EvenWhenReleasedBeforeIt()
    {
        // Press and release both arrive before the frame. The press must still be seen once,
        // although the key is no longer held.
        Input.KeyDown(Key.Escape);
        Input.KeyUp(Key.Escape);
        test.World.RunFrame(1f / 60);
        Assert.True(Input.GetKeyDown(Key.Escape));
        Assert.False(Input.GetKey(Key.Escape));
        // Ending the frame is what lets the press expire; the next frame has no new report and
        // reads false.
        test.World.EndFrame();
        test.World.RunFrame(1f / 60);
        Assert.False(Input.GetKeyDown(Key.Escape));
    }

    /// <summary>
    /// Opposite keys cancel to 0, and two keys for the same direction still give -1, not -2.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.A, Key.W }, -1f, 1f)]
    [InlineData(new[] { Key.Left, Key.Right }, 0f, 0f)]
    [InlineData(new[] { Key.Down, Key.S }, 0f, -1f)]
    public void ArrowsAndWasdMakeTheAxes(Key[] held, float horizontal, float vertical)
    {
        foreach (var key in held) Input.KeyDown(key);
        test.World.RunFrame(1f / 60);
        Assert.Equal(horizontal, Input.GetAxis("Horizontal"));
        Assert.Equal(vertical, Input.GetAxis("Vertical"));
    }

    [Fact]
    public void StickMovesTheAxesBeyondItsDeadZone_AndTheDPadLikeArrows()
    {
        // On the first axis 0.1 lies inside the dead zone and reads 0, while -0.6 passes through
        // unscaled. Both are read without running a frame.
        Input.SetGamepadStick(new Vector2(0.1f, -0.6f));
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
        Assert.Equal(-0.6f, Input.GetAxis("Vertical"));
        Input.GamepadButtonDown(GamepadButton.DPadLeft);
        test.World.RunFrame(1f / 60);
        // The stick still reports 0.1 to the right, so the pad button gives the full -1 regardless
        // of it.
        Assert.Equal(-1f, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void MouseAxesAreThisFramesPointerMovement_YUp()
    {
        // This move and its step only set a starting point, so the next move is measured from
        // (100, 100).
        Input.PointerMove(new Vector2(100, 100));
        test.World.Step(1f / 60);
        Input.PointerMove(new Vector2(110, 96));
        test.World.RunFrame(1f / 60);
        Assert.Equal(10f, Input.GetAxisRaw("Mouse X"));
        // Screen y grows downwards, so going from 100 to 96 is a movement of 4 upwards.
        Assert.Equal(4f, Input.GetAxisRaw("Mouse Y"));
        test.World.EndFrame();
        test.World.RunFrame(1f / 60);
        // With no new move the axis falls back to 0 instead of keeping the last distance.
        Assert.Equal(0f, Input.GetAxisRaw("Mouse X"));
    }

    [Fact]
    public void UnknownAxisIsAnError()
    {
        var e = Assert.Throws<ArgumentException>(() => Input.GetAxis("Jump"));
        Assert.Contains("\"Jump\"", e.Message);
    }

    [Fact]
    public void FirstFingerDrivesThePointer_AndSingleTouchModeReportsOneTouch()
    {
        // Finger ids need not start at 0; the first one down leads the pointer, here 7 at (10,
        // 10).
        Input.TouchDown(7, new Vector2(10, 10));
        Input.TouchDown(8, new Vector2(50, 50));
        test.World.RunFrame(1f / 60);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(10, 10), Input.PointerScreen);
        Assert.Equal(2, Input.TouchCount);
        Input.MultiTouchEnabled = false;
        // Switching the mode changes the count at once, within the same frame and with both
        // fingers still down.
        Assert.Equal(1, Input.TouchCount);
        test.World.EndFrame();

        // The second finger lifts first, so the button's release must come from finger 7, the one
        // that drives the pointer.
        Input.TouchUp(8);
        Input.TouchUp(7);
        test.World.RunFrame(1f / 60);
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.Equal(0, Input.TouchCount);
    }
}

namespace Playday.Engine;

/// <summary>
/// Held, went-down and went-up flags of a set of buttons. Presses reported between frames become this
/// frame's "went down" when the frame reads its input, so a press and release between two frames is
/// still seen once.
/// </summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] pendingDown = new bool[count];
    private readonly bool[] pendingUp = new bool[count];
    private readonly bool[] down = new bool[count];
    private readonly bool[] up = new bool[count];

    public void Press(int button)
    {
        if (held[button]) return;
        held[button] = true;
        pendingDown[button] = true;
    }

    public void Release(int button)
    {
        if (!held[button]) return;
        held[button] = false;
        pendingUp[button] = true;
    }

    public bool Held(int button) => held[button];

    public bool Down(int button) => down[button];

    public bool Up(int button) => up[button];

    public bool AnyDown() => Array.IndexOf(down, true) >= 0;

    /// <summary>The lowest button that went down this frame, or -1.</summary>
    public int FirstDown() => Array.IndexOf(down, true);

    public void Latch()
    {
        Array.Copy(pendingDown, down, count);
        Array.Copy(pendingUp, up, count);
        Array.Clear(pendingDown);
        Array.Clear(pendingUp);
    }

    public void EndFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
    }
}

using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// A frame starts with a clear, unless its first picture is opaque and covers the whole window: that
/// one is drawn without blending in place of the clear, since nothing under it can show through.
/// </summary>
internal sealed class FrameOpening
{
    private bool opened;
    private bool unblended;

    public void Reset() => opened = false;

    /// <summary>Before anything is painted; says whether it is the opaque cover that stands for the clear.</summary>
    public void Before(bool opaqueCover)
    {
        if (opened) return;
        opened = true;
        if (!opaqueCover)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        // Blending is read when the batch is drawn, so the batch is drawn on each side of the switch.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        unblended = true;
    }

    public void After()
    {
        if (!unblended) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        unblended = false;
    }
}

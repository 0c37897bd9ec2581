using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Keeps drawing inside the 1920x1080 frame, so a window of another shape shows nothing in its bars
/// but scenery. The clip is switched only when the kind of thing drawn changes, since every switch
/// flushes the batch. It follows the render target: the window, or a layer that holds a box of it.
/// </summary>
internal sealed class FrameClip
{
    private bool clipped;
    private PixelBox frame;
    private PixelBox target;

    /// <summary>The frame's rectangle in screen pixels.</summary>
    public static Rectangle Frame(Engine.Camera camera)
    {
        var topLeft = camera.WorldToScreen(new(-Engine.Camera.DesignWidth / 2, Engine.Camera.DesignHeight / 2, 0f));
        return new Rectangle(topLeft.X, topLeft.Y, Engine.Camera.DesignWidth * camera.Scale, Engine.Camera.DesignHeight * camera.Scale);
    }

    /// <summary>Drawing goes to a target that shows this box of the window; the clip is lifted first.</summary>
    public void Target(PixelBox frameOnWindow, PixelBox targetOnWindow)
    {
        Everywhere();
        frame = frameOnWindow;
        target = targetOnWindow;
    }

    public void Inside()
    {
        if (clipped) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // Scissor boxes count up from the target's bottom edge.
        Rlgl.Scissor(frame.Left - target.Left, target.Bottom - frame.Bottom, frame.Width, frame.Height);
        clipped = true;
    }

    public void Everywhere()
    {
        if (!clipped) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        clipped = false;
    }
}

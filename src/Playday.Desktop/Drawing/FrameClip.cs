using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Keeps drawing inside the 1920x1080 frame, so a window of another shape shows nothing in its bars
/// but scenery. The clip is switched only when the kind of thing drawn changes, since every switch
/// flushes the batch.
/// </summary>
internal sealed class FrameClip
{
    private bool clipped;

    /// <summary>The frame's rectangle in screen pixels.</summary>
    public static Rectangle Frame(Engine.Camera camera)
    {
        var topLeft = camera.WorldToScreen(new(-Engine.Camera.DesignWidth / 2, Engine.Camera.DesignHeight / 2, 0f));
        return new Rectangle(topLeft.X, topLeft.Y, Engine.Camera.DesignWidth * camera.Scale, Engine.Camera.DesignHeight * camera.Scale);
    }

    public void Inside(Engine.Camera camera)
    {
        if (clipped) return;
        var frame = Frame(camera);
        int left = (int)MathF.Round(frame.X), top = (int)MathF.Round(frame.Y);
        Raylib.BeginScissorMode(left, top, (int)MathF.Round(frame.X + frame.Width) - left, (int)MathF.Round(frame.Y + frame.Height) - top);
        clipped = true;
    }

    public void Everywhere()
    {
        if (!clipped) return;
        Raylib.EndScissorMode();
        clipped = false;
    }
}

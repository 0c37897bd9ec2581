using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>A white flash and a shutter sound after a picture is saved, so the child sees it was taken.</summary>
internal sealed class CameraFlash
{
    private const float Length = 0.35f;
    private float? shownFor;

    public Action? Shutter { get; set; }

    public void Draw(float? lastShareAt)
    {
        if (lastShareAt is not { } at) return;
        if (shownFor != at)
        {
            shownFor = at;
            Shutter?.Invoke();
        }
        float age = (float)Raylib.GetTime() - at;
        if (age >= Length) return;
        byte alpha = (byte)(220 * (1f - age / Length));
        Raylib.DrawRectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), new Raylib_cs.Color((byte)255, (byte)255, (byte)255, alpha));
    }
}

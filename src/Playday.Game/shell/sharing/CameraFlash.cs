using Playday.Engine;

namespace Playday.Game;

/// <summary>A white flash over the whole screen that fades in a moment, so the child sees a picture was taken.</summary>
[RequireComponent(typeof(Image))]
public sealed class CameraFlash : Behaviour
{
    private const float Length = 0.35f;
    private const float Brightest = 220f / 255f;

    private float age = Length;

    public void Flash()
    {
        age = 0f;
        Show();
    }

    // Real time: a paused game still shows its flash go.
    protected override void Update()
    {
        if (age >= Length) return;
        age += World.Clock.UnscaledDeltaTime;
        Show();
    }

    private void Show()
    {
        var image = GetComponent<Image>();
        image.Enabled = age < Length;
        image.color = new Color(1f, 1f, 1f, Brightest * Math.Max(0f, 1f - age / Length));
    }
}

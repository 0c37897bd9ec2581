using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Shows the child that the camera kept its picture: the picture just written appears over the screen
/// in a white border, then shrinks and flies, tilted, into the frame's top-left corner, where it stays
/// until the next one. The picture holds the whole screen, of whatever shape, and is shown whole.
/// </summary>
public sealed class KeptPicture : Behaviour
{
    private const float Border = 60f;
    private const float Edge = 12f;
    private const float Held = 0.85f;

    /// <summary>The print: a dark "Edge" under a white "Frame" image with a "Photo" image on it.</summary>
    public GameObject? print;

    /// <summary>Where the print's centre lands, in design pixels in from the frame's top-left corner.</summary>
    public Vector2 inset = new(210f, 140f);

    /// <summary>The print's width in the corner, as a part of the frame's width.</summary>
    public float smallScale = 0.16f;
    public float tilt = -8f;

    public void Show(string pngPath)
    {
        var shown = Require.Present(print, "the kept picture's print");
        var screen = World.Camera.Viewport / World.Camera.Scale;
        var photo = shown.Transform.Find("Photo")?.GameObject.GetComponent<Image>();
        var frame = shown.Transform.Find("Frame")?.GameObject.GetComponent<Image>();
        Require.Present(photo, "Photo of the kept picture").sprite = CapturedPicture.SpriteOf(pngPath);
        photo!.size = screen;
        Require.Present(frame, "Frame of the kept picture").size = screen + new Vector2(Border, Border);
        var edge = shown.Transform.Find("Edge")?.GameObject.GetComponent<Image>();
        Require.Present(edge, "Edge of the kept picture").size = screen + new Vector2(Border + Edge, Border + Edge);

        Tween.StopAll(shown);
        shown.SetActive(true);
        var corner = new Vector3(-Camera.DesignWidth / 2f + inset.X, Camera.DesignHeight / 2f - inset.Y, 0f);
        float held = Held * MathF.Min(Camera.DesignWidth / screen.X, Camera.DesignHeight / screen.Y);
        float small = smallScale * Camera.DesignWidth / screen.X;
        shown.Transform.Position = Vector3.Zero;
        shown.Transform.LocalScale = new Vector3(held, held, 1f);
        shown.Transform.LocalEulerAngles = Vector3.Zero;
        Tween.MoveTo(shown, new() { position = corner, time = 0.7f, delay = 0.35f, easetype = Ease.easeInBack });
        Tween.ScaleTo(shown, new() { x = small, y = small, time = 0.7f, delay = 0.35f, easetype = Ease.easeOutSine });
        Tween.RotateTo(shown, new() { z = tilt, time = 0.7f, delay = 0.35f, easetype = Ease.linear });
    }
}

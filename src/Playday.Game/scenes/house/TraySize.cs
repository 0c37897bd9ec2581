using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>
/// A piece that waits in a tray smaller than it is: its picture fits the tray's slot until a finger
/// holds it, then shows at the size it has in its place, so the child sees what goes where. Only the
/// drawn size changes; the transform, and so every step and tween on the piece, is left alone.
/// </summary>
[RequireComponent(typeof(Image))]
public sealed class TraySize : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The slot in design pixels (before the object's scale) that the picture fits while it waits.</summary>
    public Vector2 slot = new(240f, 120f);

    private Image picture = null!;

    protected override void Awake() => picture = GetComponent<Image>();

    protected override void Start() => picture.size = Fitted();

    public void OnPointerDown() => picture.size = Vector2.Zero;

    public void OnPointerUp() => picture.size = Fitted();

    private Vector2 Fitted()
    {
        var natural = World.UI.SpriteSizes.Of(picture.sprite);
        if (natural.X <= 0f || natural.Y <= 0f) return Vector2.Zero;
        float fit = MathF.Min(slot.X / natural.X, slot.Y / natural.Y);
        return natural * fit;
    }
}

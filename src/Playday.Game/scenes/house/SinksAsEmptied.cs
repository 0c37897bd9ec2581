using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>
/// A tray that sinks as its pieces leave it: its top edge stays just above the highest piece still
/// waiting, and once every piece has gone it slides off the bottom of the screen, so the emptying
/// tray never shows empty wood. Pieces are the pictures under `pieces` that are showing; a piece that
/// is placed switches its own picture off. While a finger is down a piece may be on its way anywhere,
/// so the tray waits; it never rises again.
/// </summary>
[RequireComponent(typeof(Image))]
public sealed class SinksAsEmptied : Behaviour
{
    [Needs] public GameObject? pieces;

    /// <summary>Design px of tray kept above the highest waiting piece.</summary>
    public float margin = 40f;

    /// <summary>The world y it slides to once empty.</summary>
    public float exitY = -1500f;

    private bool held;
    private bool left;
    private float restY;

    protected override void Start() => restY = Transform.Position.Y;

    protected override void LateUpdate()
    {
        if (left || World.Input.GetMouseButton(0)) return;
        float? highest = HighestTop(Require.Present(pieces, nameof(pieces)).Transform);
        if (highest is { } top)
        {
            held = true;
            SinkTo(top + margin - HalfHeight);
        }
        else if (held) Leave();
    }

    private float HalfHeight => GetComponent<Image>().DrawnSize.Y * MathF.Abs(Transform.LossyScale.Y) / 2f;

    private void SinkTo(float y)
    {
        if (y >= restY - 1f) return;
        restY = y;
        Tween.MoveTo(GameObject, new() { y = y, time = 0.6f, delay = 0.3f, easetype = Ease.easeInOutSine });
    }

    private void Leave()
    {
        left = true;
        Tween.MoveTo(GameObject, new() { y = exitY, time = 0.8f, delay = 0.4f, easetype = Ease.easeInBack });
    }

    private static float? HighestTop(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy) return null;
        float? highest = null;
        if (node.GameObject.GetComponentOrNull<Image>() is { Enabled: true } picture)
            highest = node.Position.Y + picture.DrawnSize.Y * MathF.Abs(node.LossyScale.Y) / 2f;
        for (int i = 0; i < node.ChildCount; i++)
            if (HighestTop(node.GetChild(i)) is { } top && (highest is null || top > highest)) highest = top;
        return highest;
    }
}

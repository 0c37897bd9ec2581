using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A button that shrinks away while it cannot be pressed and springs back when it can, so a child
/// never sees a greyed-out button that does nothing (the house's next arrow between its groups).
/// </summary>
[RequireComponent(typeof(Button))]
public sealed class HidesWhileOff : Behaviour
{
    private Vector3 size;
    private bool hidden;

    protected override void Awake() => size = Transform.LocalScale;

    protected override void LateUpdate()
    {
        bool off = !GetComponent<Button>().IsSelectable;
        if (off == hidden) return;
        hidden = off;
        var target = hidden ? Vector3.Zero : size;
        Tween.ScaleTo(GameObject, new() { x = target.X, y = target.Y, time = hidden ? 0.3f : 0.5f, easetype = hidden ? Ease.easeInBack : Ease.spring });
    }
}

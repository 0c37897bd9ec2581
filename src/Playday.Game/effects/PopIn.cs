using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A card that pops up each time it is shown: it grows from half its size with a small overshoot.</summary>
public sealed class PopIn : Behaviour
{
    private Vector3 size;

    protected override void Awake() => size = Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = size * 0.5f;
        Tween.ScaleTo(GameObject, new() { x = size.X, y = size.Y, time = 0.35f, easetype = Ease.easeOutBack });
    }
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Takes the scale of another object every frame, after the tweens: a button that springs in with the
/// one it stands beside and ends as big as it.
/// </summary>
public sealed class GrowsWith : Behaviour
{
    public GameObject? target;

    protected override void LateUpdate()
    {
        if (target is { IsAlive: true }) Transform.LocalScale = target.Transform.LocalScale;
    }
}

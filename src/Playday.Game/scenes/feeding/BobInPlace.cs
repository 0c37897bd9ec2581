using Playday.Engine;

namespace Playday.Game.Scenes.Feeding;

/// <summary>
/// A guide arrow's picture bobbing down towards what it shows and back, in its parent's space, so the
/// arrow itself can be moved from food to food while it bobs.
/// </summary>
public sealed class BobInPlace : Behaviour
{
    private const float Depth = 30f;

    protected override void Start() =>
        Tween.MoveTo(GameObject, new()
        {
            y = Transform.LocalPosition.Y - Depth, time = 0.45f, islocal = true,
            easetype = Ease.easeOutSine, loopType = LoopMode.pingPong,
        });
}

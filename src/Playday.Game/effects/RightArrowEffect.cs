using Playday.Engine;

namespace Playday.Game;

/// <summary>A guide arrow that bobs 20 px to the right and back.</summary>
public sealed class RightArrowEffect : Behaviour
{
    protected internal override void Start()
    {
        var local = Transform.LocalPosition;
        Tween.MoveTo(GameObject, new TweenRequest
        {
            position = new(local.X + 20f, local.Y, 0f),
            time = 0.5f,
            easetype = Ease.easeOutSine,
            loopType = LoopMode.pingPong,
        });
    }
}

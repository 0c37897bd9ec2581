using Playday.Engine;

namespace Playday.Game;

/// <summary>A guide arrow that bobs 40 px down and back.</summary>
public sealed class DownArrowEffect : Behaviour
{
    protected internal override void Start()
    {
        var local = Transform.LocalPosition;
        Tween.MoveTo(GameObject, new TweenRequest
        {
            position = new(local.X, local.Y - 40f, 0f),
            time = 0.5f,
            easetype = Ease.easeOutSine,
            loopType = LoopMode.pingPong,
        });
    }
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>A guide arrow that breathes: it grows to 1.05 and back every half second.</summary>
public sealed class ArrowEffect : Behaviour
{
    protected internal override void Start() =>
        Tween.ScaleTo(GameObject, new TweenRequest
        {
            x = 1.05f,
            y = 1.05f,
            time = 0.5f,
            easetype = Ease.linear,
            loopType = LoopMode.pingPong,
        });
}

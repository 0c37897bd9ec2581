using Playday.Engine;

namespace Playday.Game;

/// <summary>A board that pulses between its scene scale and 0.45, half a second each way.</summary>
public sealed class scaleboard : Behaviour
{
    protected internal override void Start() =>
        Tween.ScaleTo(GameObject, new TweenRequest
        {
            x = 0.45f,
            y = 0.45f,
            time = 0.5f,
            easetype = Ease.linear,
            loopType = LoopMode.pingPong,
        });
}

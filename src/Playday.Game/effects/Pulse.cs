using Playday.Engine;

namespace Playday.Game;

/// <summary>An object that pulses between its scene scale and a set size, half a second each way.</summary>
public abstract class Pulse : Behaviour
{
    protected abstract float Size { get; }

    protected override void Start() =>
        Tween.ScaleTo(GameObject, new TweenRequest
        {
            x = Size,
            y = Size,
            time = 0.5f,
            easetype = Ease.linear,
            loopType = LoopMode.pingPong,
        });
}

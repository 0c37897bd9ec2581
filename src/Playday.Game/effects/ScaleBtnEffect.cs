using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A button that pulses down to 0.95 and back every half second. Removing the behaviour leaves the
/// pulse running: whoever ends it also stops the object's tween and resets its scale.
/// </summary>
public sealed class ScaleBtnEffect : Behaviour
{
    protected internal override void Start() =>
        Tween.ScaleTo(GameObject, new TweenRequest
        {
            x = 0.95f,
            y = 0.95f,
            time = 0.5f,
            easetype = Ease.linear,
            loopType = LoopMode.pingPong,
        });
}

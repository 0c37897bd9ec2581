using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A tool that wobbles like jelly: a quick squash, then an endless elastic swing between a wide and a
/// tall shape. The second tween replaces the first when it starts.
/// </summary>
public sealed class jellyeffect : Behaviour
{
    protected override void Start() =>
        Tween.ScaleTo(GameObject, new TweenRequest
        {
            x = 0.9f,
            y = 1f,
            time = 0.3f,
            easetype = Ease.easeOutElastic,
            loopType = LoopMode.pingPong,
            oncomplete = nameof(scaleeffect),
            oncompletetarget = GameObject,
        });

    private void scaleeffect() =>
        Tween.ScaleTo(GameObject, new TweenRequest
        {
            x = 1f,
            y = 0.9f,
            time = 0.8f,
            easetype = Ease.easeOutElastic,
            loopType = LoopMode.pingPong,
        });
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>A cloud that drifts left to local x -1300 in 40 s, then starts over from where it began.</summary>
public sealed class CloudsAnimation : Behaviour
{
    protected override void Start() =>
        Tween.MoveTo(GameObject, new TweenRequest
        {
            x = -1300f,
            islocal = true,
            time = 40f,
            easetype = Ease.linear,
            loopType = LoopMode.loop,
        });
}

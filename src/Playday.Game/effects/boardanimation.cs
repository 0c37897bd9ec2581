using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A board that rocks between +10 and -10 degrees at 20 degrees a second.</summary>
public sealed class boardanimation : Behaviour
{
    protected override void Start()
    {
        Transform.LocalEulerAngles += new Vector3(0f, 0f, 10f);
        Tween.RotateTo(GameObject, new TweenRequest
        {
            z = -10f,
            speed = 20f,
            easetype = Ease.linear,
            loopType = LoopMode.pingPong,
        });
    }
}

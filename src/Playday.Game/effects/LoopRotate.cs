using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A prop that rocks between +20 and -20 degrees, 2 s a swing.</summary>
public sealed class LoopRotate : Behaviour
{
    protected override void Start()
    {
        Transform.LocalEulerAngles += new Vector3(0f, 0f, 20f);
        Tween.RotateTo(GameObject, new TweenRequest
        {
            z = -20f,
            time = 2f,
            easetype = Ease.linear,
            loopType = LoopMode.pingPong,
        });
    }
}

/*
 * Start first adds one degree to the scene angle, because the ping-pong tween swings between the
 * angle it starts from and z -1.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A button that rocks gently between +1 and -1 degree.</summary>
public sealed class ButtonEffect : Behaviour
{
    protected override void Start()
    {
        Transform.LocalEulerAngles += new Vector3(0f, 0f, 1f);
        Tween.RotateTo(GameObject, new TweenRequest
        {
            z = -1f,
            speed = 1f,
            easetype = Ease.linear,
            loopType = LoopMode.pingPong,
        });
    }
}

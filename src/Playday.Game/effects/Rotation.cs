using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A prop that spins clockwise at 20 degrees a second for about forty turns, then stops: the far
/// target angle is brought one turn nearer and no more.
/// </summary>
public sealed class Rotation : Behaviour
{
    protected override void Start()
    {
        Transform.LocalEulerAngles += new Vector3(0f, 0f, 5f);
        Tween.RotateTo(GameObject, new TweenRequest
        {
            z = -15000f,
            speed = 20f,
            easetype = Ease.linear,
        });
    }
}

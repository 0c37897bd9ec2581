using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A tree or a plant in the wind: it leans slowly one way and the other about its pivot, for ever.</summary>
public sealed class Sway : Behaviour
{
    /// <summary>Degrees it leans each way.</summary>
    public float angle = 2.5f;

    /// <summary>Seconds from one side to the other.</summary>
    public float time = 2.4f;

    protected override void Start()
    {
        Transform.LocalEulerAngles = new Vector3(0f, 0f, -angle);
        Tween.RotateTo(GameObject, new TweenRequest { z = angle, time = time, easetype = Ease.easeInOutSine, loopType = LoopMode.pingPong, islocal = true });
    }
}

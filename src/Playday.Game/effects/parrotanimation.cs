using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A parrot that crosses the screen and back for ever, 12 s each way, entering at the right at
/// height -103.
/// </summary>
public sealed class parrotanimation : Behaviour
{
    private const float Edge = 1145f;

    protected internal override void Start() => animation1();

    private void animation1()
    {
        Fly(-Edge, nameof(animation2));
        Transform.LocalScale = new Vector3(-0.3f, 0.3f, 0f);
        Transform.LocalPosition = new Vector3(Edge, -103f, 0f);
    }

    private void animation2()
    {
        float y = Fly(Edge, nameof(animation1));
        Transform.LocalScale = new Vector3(0.3f, 0.3f, 0f);
        Transform.LocalPosition = new Vector3(-Edge, y, 0f);
    }

    private float Fly(float x, string then)
    {
        float y = Transform.Position.Y;
        Tween.MoveTo(GameObject, new TweenRequest
        {
            x = x,
            y = y,
            islocal = true,
            time = 12f,
            easetype = Ease.linear,
            oncomplete = then,
            oncompletetarget = GameObject,
        });
        return y;
    }
}

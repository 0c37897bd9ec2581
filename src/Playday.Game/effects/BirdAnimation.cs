using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A bird that crosses the screen and back for ever, 10 s each way: it enters at the left at height
/// 255, flies right towards the height it had, turns round and flies back at the height it reached.
/// </summary>
public sealed class BirdAnimation : Behaviour
{
    private const float Edge = 1145f;

    protected internal override void Start() => animation1();

    private void animation1()
    {
        Fly(Edge, nameof(animation2));
        Transform.LocalScale = new Vector3(0.3f, 0.3f, 0f);
        Transform.LocalPosition = new Vector3(-Edge, 255f, 0f);
    }

    private void animation2()
    {
        float y = Fly(-Edge, nameof(animation1));
        Transform.LocalScale = new Vector3(-0.3f, 0.3f, 0f);
        Transform.LocalPosition = new Vector3(Edge, y, 0f);
    }

    // The flight keeps the world height read now, applied in the parent's space.
    private float Fly(float x, string then)
    {
        float y = Transform.Position.Y;
        Tween.MoveTo(GameObject, new TweenRequest
        {
            x = x,
            y = y,
            islocal = true,
            time = 10f,
            easetype = Ease.linear,
            oncomplete = then,
            oncompletetarget = GameObject,
        });
        return y;
    }
}

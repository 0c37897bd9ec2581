using System.Numerics;
using Playday.Engine;

namespace Playday.Bench;

/// <summary>
/// What a running tween must do each frame and nothing more: the benchmark's tweens' curves, kinds
/// and ping-pong written straight to their transforms, as the floor the tween system is measured by.
/// </summary>
internal struct FloorTween
{
    private Transform transform;
    private Vector3 from;
    private Vector3 to;
    private float elapsed;
    private float duration;
    private Ease curve;
    private TweenKind kind;
    private bool backward;

    public static FloorTween[] Over(World world, int count)
    {
        var tweens = new FloorTween[count];
        for (int i = 0; i < count; i++)
        {
            var kind = (TweenKind)(i % 3);
            var t = world.CreateObject("Piece").Transform;
            var start = kind == TweenKind.Scale ? Vector3.One : Vector3.Zero;
            tweens[i] = new FloorTween { transform = t, from = start, to = new Vector3(i % 500, 200f, 30f),
                duration = 0.5f + i % 7 * 0.25f, curve = (Ease)(i % 33), kind = kind };
        }
        return tweens;
    }

    public void Advance(float deltaTime)
    {
        elapsed += deltaTime;
        if (elapsed >= duration) { elapsed = 0f; backward = !backward; }
        float p = elapsed / duration;
        var value = from + (to - from) * Easing.Curve(curve, backward ? 1f - p : p);
        switch (kind)
        {
            case TweenKind.Move: transform.Position = value; break;
            case TweenKind.Scale: transform.LocalScale = value; break;
            default: transform.EulerAngles = value; break;
        }
    }
}

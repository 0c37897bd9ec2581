using System.Numerics;

namespace Playday.Engine;

/// <summary>Reads and writes the transform value a tween animates, in the space its request names.</summary>
internal static class TweenChannel
{
    public static Vector3 Read(RunningTween t)
    {
        var transform = t.Target.Transform;
        bool local = t.Request.IsLocal;
        return t.Kind switch
        {
            TweenKind.Move => local ? transform.LocalPosition : transform.Position,
            TweenKind.Scale => transform.LocalScale,
            _ => local ? transform.LocalEulerAngles : transform.EulerAngles,
        };
    }

    public static void Write(RunningTween t, Vector3 value)
    {
        var transform = t.Target.Transform;
        bool local = t.Request.IsLocal;
        switch (t.Kind)
        {
            case TweenKind.Move when t.Mover is { } body:
                body.MovePosition(local && transform.Parent is { } parent ? parent.TransformPoint(value) : value);
                break;
            case TweenKind.Move:
                if (local) transform.LocalPosition = value; else transform.Position = value;
                break;
            case TweenKind.Scale:
                transform.LocalScale = value;
                break;
            default:
                if (local) transform.LocalEulerAngles = value; else transform.EulerAngles = value;
                break;
        }
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;

namespace Playday.Engine;

/// <summary>Reads and writes the transform value a tween animates, in the space its request names.</summary>
internal static class TweenChannel
{
    public static Vector3 Read(ref TweenMotion m)
    {
        var transform = m.Transform;
        return m.Kind switch
        {
            TweenKind.Move => m.IsLocal ? transform.LocalPosition : transform.Position,
            TweenKind.Scale => transform.LocalScale,
            _ => m.IsLocal ? transform.LocalEulerAngles : transform.EulerAngles,
        };
    }

    // Inlined, so the value stays in registers: a vector passed to a call is stored in halves and read
    // back whole, which the processor cannot forward from its store buffer.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Write(ref TweenMotion m, Vector3 value)
    {
        var transform = m.Transform;
        switch (m.Kind)
        {
            case TweenKind.Move when m.HasMover:
                m.Entry.Mover!.MovePosition(m.IsLocal && transform.Parent is { } parent ? parent.TransformPoint(value) : value);
                break;
            case TweenKind.Move:
                if (m.IsLocal) transform.LocalPosition = value; else transform.Position = value;
                break;
            case TweenKind.Scale:
                transform.LocalScale = value;
                break;
            default:
                if (m.IsLocal) transform.LocalEulerAngles = value; else transform.EulerAngles = value;
                break;
        }
    }
}

using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The pointer steps of a tap or drag still to come, one a frame: even moves from one point to another,
/// then up. Steps are worked out as they are played, so a long drag holds no list of them.
/// </summary>
internal sealed class ScriptedGesture(Vector3 from, Vector3 to, int moves)
{
    private int step;

    public static ScriptedGesture Tap(Vector3 at) => new(at, at, 0);

    public bool IsOver => step > moves;

    /// <summary>The next step: a move to the returned point, or (the last one) up at the end point.</summary>
    public (ScriptedInputKind Kind, Vector3 At) Next()
    {
        step++;
        return step <= moves
            ? (ScriptedInputKind.Move, Vector3.Lerp(from, to, (float)step / moves))
            : (ScriptedInputKind.Up, to);
    }
}

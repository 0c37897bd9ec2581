/*
 * Tells InputReplay how to play an event; ScriptedGesture yields Move and Up.
 */
namespace Playday.Engine;

public enum ScriptedInputKind
{
    Down,
    Move,
    Up,
    Key,
    Pad,
    Tap,
    Drag,
}

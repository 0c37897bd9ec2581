using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// One event of an input script at <see cref="T"/> seconds: a pointer step at a point in design
/// coordinates, a key press (modifiers first, all kept down for <see cref="Hold"/> seconds or else one
/// frame), a pad button pressed for a frame, or a tap or drag aimed at objects by path. <see cref="Where"/>
/// is the event's JSON path in its file, for messages.
/// </summary>
public sealed record ScriptedInput(float T, ScriptedInputKind Kind, string Where)
{
    public Vector2 At { get; init; }
    public IReadOnlyList<Key> Keys { get; init; } = [];
    public float Hold { get; init; }
    public GamepadButton Pad { get; init; }
    public string Path { get; init; } = "";
    public string To { get; init; } = "";
    public float Over { get; init; }
}

namespace Playday.Engine;

/// <summary>
/// A component that keys, a pad or a switch can select and confirm as a finger would touch it: a button,
/// a held control, a piece to lift. Keys reach it only while a tap at the middle of its hit area would.
/// </summary>
public interface IKeyTarget
{
    /// <summary>
    /// Part of the task at hand (the piece to move now, the button to press now): the first push lands
    /// on one, and scanning steps through these only; the ways out of play never are.
    /// </summary>
    bool IsTask { get; }

    /// <summary>The confirm key, the pad's A or the switch chose it.</summary>
    void OnKeyConfirm();
}

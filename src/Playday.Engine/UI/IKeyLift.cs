namespace Playday.Engine;

/// <summary>
/// A piece the keys have lifted: it hovers over one of the places it can go after another until a
/// confirm drops it there, through the same drop rules as a finger's, or Back puts it back.
/// </summary>
public interface IKeyLift
{
    /// <summary>False once it has been dropped, put back or taken away (by a finger, by its scene).</summary>
    bool IsLifted { get; }

    /// <summary>Where it can go now: its own place first, then the wrong ones.</summary>
    IReadOnlyList<GameObject> Places { get; }

    void HoverOver(GameObject place);

    void DropOn(GameObject place);

    void PutBack();
}

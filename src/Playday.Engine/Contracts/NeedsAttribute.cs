namespace Playday.Engine;

/// <summary>
/// A reference field the scene must set: the object (or every entry of an array, of which there must be
/// at least <see cref="Count"/>, from <see cref="FirstUsed"/> on) carries the listed components and has at least <see cref="Children"/>
/// children, each carrying <see cref="ChildComponents"/>, because the behaviour reads them by index.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeedsAttribute(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> Components { get; } = components;
    public int Count { get; init; }

    /// <summary>Entries of an array before this index are never read, and may be left empty.</summary>
    public int FirstUsed { get; init; }
    public int Children { get; init; }
    public Type[] ChildComponents { get; init; } = [];
}

namespace Playday.Engine;

/// <summary>
/// A text field naming a tag the behaviour looks up: the first object of the scene with that tag must
/// carry these components (an empty tag asks for nothing). The scene check verifies it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeedsTaggedAttribute(params Type[] components) : Attribute
{
    public IReadOnlyList<Type> Components { get; } = components;
}

namespace Playday.Engine;

/// <summary>
/// A call by name (a tween completion, say) the behaviour sends to its own object without answering
/// it itself, leaving the answer to the scene. The scene check warns when no behaviour of the object
/// answers it, unless the object lists the name in an <see cref="UnansweredCalls"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExpectsAttribute(string method) : Attribute
{
    public string Method { get; } = method;
}

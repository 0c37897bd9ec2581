namespace Playday.Engine;

/// <summary>
/// The method sends a message by name to the objects bearing a tag. Where a scene binds a button to
/// the method, the scene check verifies that every object with the tag answers the message.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SendsMessageAttribute(string message, string toTag) : Attribute
{
    public string Message { get; } = message;
    public string ToTag { get; } = toTag;
}

namespace Playday.Engine;

/// <summary>
/// An object the behaviour looks up by name (or path) in its scene, and the components it uses there.
/// With <see cref="From"/> and <see cref="To"/> the name is a prefix and every numbered name in that
/// range is needed ("VoiceSound" 1 to 6). The scene check verifies it in every scene holding the behaviour.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class FindsAttribute(string name, params Type[] components) : Attribute
{
    public string Name { get; } = name;
    public IReadOnlyList<Type> Components { get; } = components;
    public int From { get; init; }
    public int To { get; init; }

    /// <summary>The behaviour does without the object; where the scene has it, it must carry the components.</summary>
    public bool Optional { get; init; }

    public IEnumerable<string> Names() =>
        To == 0 ? [Name] : Enumerable.Range(From, To - From + 1).Select(n => Name + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

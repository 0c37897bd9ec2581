namespace Playday.Engine;

/// <summary>
/// The English texts a behaviour's code shows (through <see cref="LanguageSystem.Text"/>), so the scene
/// check can ask every string table for them as it does for the scene files' texts.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class SaysAttribute(params string[] texts) : Attribute
{
    public IReadOnlyList<string> Texts { get; } = texts;
}

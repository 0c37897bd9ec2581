namespace Playday.Engine;

/// <summary>
/// A text field (or an array of texts) that scene data sets in English and the behaviour shows (through
/// <see cref="LanguageSystem.Text"/>), so the scene check asks every string table for its value.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShownAttribute : Attribute;

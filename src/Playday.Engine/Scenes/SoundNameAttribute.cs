namespace Playday.Engine;

/// <summary>Marks a string field that names a clip under assets/audio; the loader checks it exists.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SoundNameAttribute : Attribute;

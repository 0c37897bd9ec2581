namespace Playday.Engine;

/// <summary>Marks a string field that names a picture under assets/art; the loader checks it exists.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SpriteNameAttribute : Attribute;

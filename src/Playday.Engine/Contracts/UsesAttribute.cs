namespace Playday.Engine;

/// <summary>The behaviour needs what a helper it calls declares with <see cref="FindsAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class UsesAttribute(Type helper) : Attribute
{
    public Type Helper { get; } = helper;
}

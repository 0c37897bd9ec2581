using System.Reflection;

namespace Playday.Engine;

/// <summary>
/// The component types scene files may name: only those registered from our own assemblies, so a
/// scene file can never make the loader reflect on an arbitrary type.
/// </summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<string, Type> types = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Type Type, string Field)> shorthands = new(StringComparer.Ordinal);

    public IEnumerable<Type> Types => types.Values;

    public void RegisterAssembly(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(Component).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null) continue;
            if (types.TryGetValue(type.Name, out var existing) && existing != type)
                throw new InvalidOperationException($"two component types are named {type.Name}: {existing.FullName}, {type.FullName}");
            types[type.Name] = type;
        }
    }

    public Type? Find(string name) => types.GetValueOrDefault(name);

    /// <summary>
    /// An object key that adds a component: a JSON object binds its fields, any other value binds the
    /// named field ("sprite": "ui/home" adds an image showing that sprite).
    /// </summary>
    public void RegisterShorthand(string key, Type type, string member) =>
        shorthands[key] = (type, SceneFields.KeyOf(type.GetMember(member).Single()));

    public bool TryShorthand(string key, out Type type, out string field)
    {
        bool found = shorthands.TryGetValue(key, out var entry);
        (type, field) = entry;
        return found;
    }
}

/*
 * Collects by reflection what a behaviour type declares through its attributes. Of is the way in:
 * the private constructor runs when a type is first asked for, and later requests get the stored
 * instance from a shared dictionary. Attributes cannot change while the program runs, so entries
 * are never refreshed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Playday.Engine;

/// <summary>What a behaviour type declares it needs of its scene, read from its attributes once per run.</summary>
internal sealed class TypeContract
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, TypeContract> Known = new();

    private TypeContract(Type type)
    {
        // Helpers are followed one level deep: a FindsAttribute on the helper counts, a
        // UsesAttribute on the helper does not.
        Finds = [.. type.GetCustomAttributes<FindsAttribute>()
            .Concat(type.GetCustomAttributes<UsesAttribute>().SelectMany(u => u.Helper.GetCustomAttributes<FindsAttribute>()))];
        var fields = type.GetFields(Fields);
        Needs = Declared<NeedsAttribute>(fields);
        NeedsTagged = Declared<NeedsTaggedAttribute>(fields);
        Expects = [.. type.GetCustomAttributes<ExpectsAttribute>()];
    }

    public IReadOnlyList<FindsAttribute> Finds { get; }
    public IReadOnlyList<FieldNeed<NeedsAttribute>> Needs { get; }
    public IReadOnlyList<FieldNeed<NeedsTaggedAttribute>> NeedsTagged { get; }
    public IReadOnlyList<ExpectsAttribute> Expects { get; }

    /// <summary>
    /// Two threads asking at once may both build a contract, but one is kept and returned to both.
    /// </summary>
    public static TypeContract Of(Type type) => Known.GetOrAdd(type, static t => new TypeContract(t));

    /// <summary>A field and the need declared on it.</summary>
    public sealed record FieldNeed<T>(FieldInfo Field, T Attribute) where T : Attribute;

    private static FieldNeed<T>[] Declared<T>(FieldInfo[] fields) where T : Attribute
    {
        var declared = new List<FieldNeed<T>>();
        foreach (var field in fields)
            if (field.GetCustomAttribute<T>() is { } attribute) declared.Add(new FieldNeed<T>(field, attribute));
        return [.. declared];
    }
}

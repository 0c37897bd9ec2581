using System.Collections.Concurrent;
using System.Reflection;

namespace Playday.Engine;

/// <summary>
/// The members of a component that scene data may set: public fields and publicly settable properties
/// declared by the component's own type (and a behaviour's Enabled flag), found once per type.
/// </summary>
public static class SceneFields
{
    private static readonly ConcurrentDictionary<Type, MemberInfo[]> Cache = new();

    public static IReadOnlyList<MemberInfo> Of(Type type) => Cache.GetOrAdd(type, static t => t
        .GetMembers(BindingFlags.Instance | BindingFlags.Public)
        .Where(m => m is FieldInfo { IsInitOnly: false } || m is PropertyInfo { CanWrite: true, SetMethod.IsPublic: true } p && p.GetIndexParameters().Length == 0)
        .Where(m => (m.DeclaringType != typeof(Component) && m.DeclaringType != typeof(Behaviour)) || m.Name == nameof(Behaviour.Enabled))
        .ToArray());

    /// <summary>
    /// How a scene file names the member, exactly: a field as it is declared (the scenes' own names,
    /// Select_House and all), a property in camelCase like the fields beside it (enabled, size, isTrigger).
    /// </summary>
    public static string KeyOf(MemberInfo m) => m is PropertyInfo ? char.ToLowerInvariant(m.Name[0]) + m.Name[1..] : m.Name;

    /// <summary>The member a scene file names with that key, spelt exactly.</summary>
    public static MemberInfo? Find(Type type, string key)
    {
        foreach (var m in Of(type))
            if (KeyOf(m) == key) return m;
        return null;
    }

    /// <summary>The member a misspelt key was meant for, when only its casing is wrong.</summary>
    public static MemberInfo? WrongCase(Type type, string key) =>
        Of(type).FirstOrDefault(m => string.Equals(KeyOf(m), key, StringComparison.OrdinalIgnoreCase));

    public static Type TypeOf(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    public static object? Get(MemberInfo m, object target) =>
        m is FieldInfo f ? f.GetValue(target) : ((PropertyInfo)m).GetValue(target);

    public static void Set(MemberInfo m, object target, object? value)
    {
        if (m is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)m).SetValue(target, value);
    }
}

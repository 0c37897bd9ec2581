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

    /// <summary>The member of that name: exact first, else the only one that matches ignoring case.</summary>
    public static MemberInfo? Find(Type type, string name)
    {
        var members = Of(type);
        foreach (var m in members)
            if (m.Name == name) return m;
        var loose = members.Where(m => string.Equals(m.Name, name, StringComparison.OrdinalIgnoreCase)).Take(2).ToList();
        return loose.Count == 1 ? loose[0] : null;
    }

    public static Type TypeOf(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    public static object? Get(MemberInfo m, object target) =>
        m is FieldInfo f ? f.GetValue(target) : ((PropertyInfo)m).GetValue(target);

    public static void Set(MemberInfo m, object target, object? value)
    {
        if (m is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)m).SetValue(target, value);
    }
}

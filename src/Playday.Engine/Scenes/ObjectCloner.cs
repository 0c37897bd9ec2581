using System.Reflection;

namespace Playday.Engine;

/// <summary>
/// Copies an object tree: names, flags, transforms and the scene-settable fields of every component.
/// References to objects inside the copied tree are pointed at their copies, as a prefab copy expects.
/// </summary>
internal static class ObjectCloner
{
    public static GameObject Clone(World world, GameObject original, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        world.Lifecycle.Hold();
        var copy = CopyTree(world, original, parent, map);
        copy.Name = original.Name + "(Clone)";
        foreach (var (source, target) in map.ToArray())
            if (source is Component c) CopyFields(c, (Component)target, map);
        world.Lifecycle.Release();
        return copy;
    }

    private static GameObject CopyTree(World world, GameObject original, Transform? parent, Dictionary<object, object> map)
    {
        var copy = world.CreateObject(original.Name, parent);
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        copy.SetActive(original.ActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalEulerAngles = original.Transform.LocalEulerAngles;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        map[original] = copy;
        map[original.Transform] = copy.Transform;
        foreach (var c in original.Components)
            if (c.IsAlive) map[c] = copy.GetComponentOrNull(c.GetType()) is { } auto && !map.ContainsValue(auto) ? auto : copy.AddComponent(c.GetType());
        foreach (var child in original.Transform.Children)
            if (child.GameObject.IsAlive) CopyTree(world, child.GameObject, copy.Transform, map);
        return copy;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        for (var type = source.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                if (!field.IsInitOnly) field.SetValue(target, Remap(field.GetValue(source), map));
            foreach (var prop in type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                if (prop.CanRead && prop.SetMethod is { IsPublic: true } && prop.GetIndexParameters().Length == 0)
                    prop.SetValue(target, Remap(prop.GetValue(source), map));
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        if (value is null) return null;
        if (map.TryGetValue(value, out var mapped)) return mapped;
        if (value is Array array && (array.GetType().GetElementType()!.IsClass))
        {
            var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
            for (int i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), map), i);
            return copy;
        }
        return value;
    }
}

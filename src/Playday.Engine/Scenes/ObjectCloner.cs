/*
 * Clones in two passes that share one map from each source to its copy, keyed by identity.
 * CopyTree first creates the objects and components; Clone then fills the component fields through
 * CopyFields and Remap. Since the whole tree exists before a field is filled, a reference can
 * point forward to a later sibling and still find its copy. Arrays, lists, bindings and nested
 * data join the map as they are copied, so two fields sharing one list share one copied list in
 * the clone.
 */
namespace Playday.Engine;

/// <summary>
/// Copies an object tree: names, flags, transforms and the scene-settable fields of every component.
/// References to objects inside the copied tree are pointed at their copies, as a prefab copy expects;
/// arrays, lists, bindings and nested data are copied too, so the copy never shares them with the original.
/// </summary>
internal static class ObjectCloner
{
    public static GameObject Clone(World world, GameObject original, Transform? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        world.Lifecycle.Hold();
        var copy = CopyTree(world, original, parent, map);
        copy.Name = original.Name + "(Clone)";
        // Iterates a snapshot because CopyFields adds arrays, lists and data to the map, and
        // adding to a dictionary while enumerating it throws.
        foreach (var (source, target) in map.ToArray())
            if (source is Component c) CopyFields(c, target, map);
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
        // Reuses a component the copy already has, unless it is the copy of an earlier one. With
        // two components of one type, the second finds the first's copy already in the map and
        // gets its own.
        foreach (var c in original.Components)
            if (c.IsAlive) map[c] = copy.GetComponentOrNull(c.GetType()) is { } auto && !map.ContainsValue(auto) ? auto : copy.AddComponent(c.GetType());
        foreach (var child in original.Transform.Children)
            if (child.GameObject.IsAlive) CopyTree(world, child.GameObject, copy.Transform, map);
        return copy;
    }

    private static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        foreach (var member in SceneFields.Of(source.GetType()))
            SceneFields.Set(member, target, Remap(SceneFields.Get(member, source), SceneFields.TypeOf(member), map));
    }

    /// <summary>
    /// The declared type of the field or element matters only to the plain-data test: an object
    /// whose class differs from it is shared, not copied.
    /// </summary>
    private static object? Remap(object? value, Type declared, Dictionary<object, object> map)
    {
        if (value is null) return null;
        // Checked before any copying, so a value reached twice is copied once and a cycle ends
        // here.
        if (map.TryGetValue(value, out var mapped)) return mapped;
        return value switch
        {
            GameObject or Transform or Component => value,
            Array array => CopyArray(array, map),
            System.Collections.IList list when IsList(value.GetType()) => CopyList(list, map),
            CallBinding binding => Remember(binding, new CallBinding
            {
                target = (GameObject?)Remap(binding.target, typeof(GameObject), map),
                method = binding.method,
                arg = binding.arg,
            }, map),
            _ when IsPlainData(value, declared) => CopyData(value, map),
            _ => value,
        };
    }

    private static Array CopyArray(Array array, Dictionary<object, object> map)
    {
        var element = array.GetType().GetElementType()!;
        var copy = Array.CreateInstance(element, array.Length);
        // Recorded before the elements are filled, so an element that leads back to this array
        // gets the copy instead of recursing forever.
        map[array] = copy;
        for (int i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), element, map), i);
        return copy;
    }

    private static object CopyList(System.Collections.IList list, Dictionary<object, object> map)
    {
        var element = list.GetType().GetGenericArguments()[0];
        var copy = (System.Collections.IList)Activator.CreateInstance(list.GetType())!;
        map[list] = copy;
        foreach (var item in list) copy.Add(Remap(item, element, map));
        return copy;
    }

    /// <summary>
    /// The constructor runs first, then the scene fields are overwritten; whatever SceneFields does
    /// not list keeps the constructor's value.
    /// </summary>
    private static object CopyData(object value, Dictionary<object, object> map)
    {
        var copy = Activator.CreateInstance(value.GetType())!;
        map[value] = copy;
        CopyFields(value, copy, map);
        return copy;
    }

    private static object Remember(object source, object copy, Dictionary<object, object> map)
    {
        map[source] = copy;
        return copy;
    }

    /// <summary>
    /// Matches List&lt;T&gt; itself only; a class derived from it goes on to the plain-data test.
    /// </summary>
    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    // Nested data as scene files write it: a class of our own with a parameterless constructor, held by
    // a field of exactly its type. Anything else (services, delegates, engine handles) is shared as is.
    private static bool IsPlainData(object value, Type declared) =>
        value.GetType() == declared && declared.IsClass && !declared.IsAbstract && declared != typeof(string)
        && !typeof(Delegate).IsAssignableFrom(declared) && declared.GetConstructor(Type.EmptyTypes) is not null
        && declared.Assembly != typeof(object).Assembly;
}

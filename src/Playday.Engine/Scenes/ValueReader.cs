/*
 * Converts JSON nodes into typed values by reflection and hands each result to a setter callback
 * rather than returning it. BindMembers walks an object's keys and calls Read, which picks a
 * branch by the declared type; the array, list and nested object branches come back to Read or
 * BindMembers for their contents. Problems of the input go to the shared SceneBuildContext under a
 * path such as "a.b[2]", and reading carries on, so one pass can report several. A mismatched
 * value leaves its setter uncalled, so the target keeps what it held. References are passed to the
 * context together with their setter.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Playday.Engine;

/// <summary>Turns scene-file values into field values of the declared type, reporting what does not fit.</summary>
internal static class ValueReader
{
    /// <summary>
    /// Only keys present in the JSON are touched, so a member with no key keeps its current value.
    /// Keys in skip must match exactly, and are passed over before the lookup, so they raise no
    /// error for a missing field.
    /// </summary>
    public static void BindMembers(object target, JsonObject values, string path, SceneBuildContext ctx, params string[] skip)
    {
        foreach (var (key, value) in values)
        {
            if (skip.Contains(key)) continue;
            var member = SceneFields.Find(target.GetType(), key);
            string at = $"{path}.{key}";
            if (member is null) { ctx.Error(at, NoField(target.GetType(), key)); continue; }
            Read(value, SceneFields.TypeOf(member), at, ctx, member, v => Assign(member, target, v, at, ctx));
        }
    }

    /// <summary>
    /// When SceneFields.WrongCase yields a member, the message adds that member's key, so the
    /// reader sees the spelling to use.
    /// </summary>
    private static string NoField(Type type, string key) => SceneFields.WrongCase(type, key) is { } meant
        ? $"{type.Name} has no field \"{key}\"; its field is \"{SceneFields.KeyOf(meant)}\""
        : $"{type.Name} has no field \"{key}\"";

    // A setter that refuses a value is a problem of the file, reported like any other.
    private static void Assign(MemberInfo member, object target, object? value, string path, SceneBuildContext ctx)
    {
        // Reflection wraps what a property setter throws in a TargetInvocationException, so the
        // inner message is the one reported. Exceptions of other kinds go up to the caller.
        try { SceneFields.Set(member, target, value); }
        catch (TargetInvocationException e) when (e.InnerException is { } inner) { ctx.Error(path, inner.Message); }
        catch (ArgumentException e) { ctx.Error(path, e.Message); }
    }

    /// <summary>
    /// The member is the one that declared the value; it travels down through arrays and lists so
    /// that its attributes can be checked on each string inside. Setters get boxed values.
    /// </summary>
    public static void Read(JsonNode? node, Type type, string path, SceneBuildContext ctx, MemberInfo? member, Action<object?> set)
    {
        var nullable = Nullable.GetUnderlyingType(type);
        // From here an int? is read as an int; the nullable variable still remembers that null is
        // allowed.
        if (nullable is not null) type = nullable;
        if (node is null)
        {
            // Only a reference may be left empty ("none"); a null picture, word or binding would fail in play.
            if (nullable is not null || IsReference(type)) set(null);
            else ctx.Error(path, $"expected {Describe(type)}, got null");
            return;
        }

        // The order matters: references, bindings and lists are settled before the general class
        // branch, which would otherwise build a new instance from a JSON object for any class with
        // a public parameterless constructor.
        if (IsReference(type)) ReadReference(node, type, path, ctx, set);
        else if (type == typeof(CallBinding)) ReadBinding(node, path, ctx, set);
        else if (type.IsArray) ReadArray(node, type.GetElementType()!, path, ctx, member, set);
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) ReadList(node, type, path, ctx, member, set);
        else if (TryScalar(node, type, path, ctx, member, out var scalar)) set(scalar);
        else if (node is JsonObject obj && type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null && type != typeof(string))
        {
            // The instance starts with its constructor's defaults and is set even if some of its
            // keys were reported, each under its own longer path.
            var instance = Activator.CreateInstance(type)!;
            BindMembers(instance, obj, path, ctx);
            set(instance);
        }
        else if (!ctx.Errors.Any(e => e.JsonPath == path)) ctx.Error(path, $"expected {Describe(type)}, got {SceneBuildContext.Describe(node)}");
    }

    private static bool IsReference(Type type) =>
        type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type);

    private static void ReadReference(JsonNode node, Type type, string path, SceneBuildContext ctx, Action<object?> set)
    {
        if (node is JsonValue v && v.TryGetValue(out string? s) && s.StartsWith('@') && s.Length > 1)
            ctx.Reference(path, s[1..], type, set);
        else ctx.Error(path, $"expected a reference \"@path\" to {(type == typeof(GameObject) ? "an object" : "a " + type.Name)}");
    }

    private static void ReadBinding(JsonNode node, string path, SceneBuildContext ctx, Action<object?> set)
    {
        if (node is not JsonObject obj) { ctx.Error(path, "expected a binding {\"target\": \"@path\", \"method\": \"name\"}"); return; }
        var binding = new CallBinding();
        foreach (var (key, value) in obj)
        {
            string at = $"{path}.{key}";
            switch (key)
            {
                // A null target is an error here, unlike in Read, because ReadReference accepts
                // only a string node.
                case "target": ReadReference(value!, typeof(GameObject), at, ctx, t => binding.target = (GameObject?)t); break;
                case "method":
                    if (value is JsonValue m && m.TryGetValue(out string? name) && name.Length > 0) binding.method = name;
                    else ctx.Error(at, "expected a method name");
                    break;
                case "arg": binding.arg = ScalarArgument(value, at, ctx); break;
                default: ctx.Error(at, $"a binding has no key \"{key}\""); break;
            }
        }
        // A "method" key with a bad value was already reported in the switch, so this covers only
        // an absent key.
        if (binding.method.Length == 0 && !obj.ContainsKey("method")) ctx.Error(path, "a binding needs a \"method\"");
        ctx.Binding(path, binding);
        set(binding);
    }

    private static object? ScalarArgument(JsonNode? value, string path, SceneBuildContext ctx)
    {
        if (value is JsonValue v)
        {
            // The int test comes first so that 3 stays an int; 2.5 fails it and becomes a float,
            // as does 3000000000, which is too large for an int.
            if (v.TryGetValue(out int i)) return i;
            if (v.TryGetValue(out double d)) return (float)d;
            if (v.TryGetValue(out bool b)) return b;
            if (v.TryGetValue(out string? s)) return s;
        }
        ctx.Error(path, "a binding argument must be a number, a boolean or a string");
        return null;
    }

    private static void ReadArray(JsonNode node, Type element, string path, SceneBuildContext ctx, MemberInfo? member, Action<object?> set)
    {
        if (node is not JsonArray items) { ctx.Error(path, $"expected an array of {Describe(element)}"); return; }
        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            // The loop variable is shared by all passes, so a setter run after the loop would see
            // items.Count; the copy keeps each setter on its own slot.
            int index = i;
            Read(items[i], element, $"{path}[{i}]", ctx, member, v => array.SetValue(v, index));
        }
        set(array);
    }

    private static void ReadList(JsonNode node, Type listType, string path, SceneBuildContext ctx, MemberInfo? member, Action<object?> set)
    {
        var element = listType.GetGenericArguments()[0];
        if (node is not JsonArray items) { ctx.Error(path, $"expected an array of {Describe(element)}"); return; }
        var list = (System.Collections.IList)Activator.CreateInstance(listType)!;
        for (int i = 0; i < items.Count; i++)
        {
            // A placeholder holds the slot, so list[index] exists when the setter runs and a
            // refused item doesn't shift later ones. Value types need a default instance because a
            // list of them refuses null.
            list.Add(element.IsValueType ? Activator.CreateInstance(element) : null);
            int index = i;
            Read(items[i], element, $"{path}[{i}]", ctx, member, v => list[index] = v);
        }
        set(list);
    }

    /// <summary>
    /// False means the node does not fit or the type is not handled here, and Read then tries its
    /// remaining branches.
    /// </summary>
    private static bool TryScalar(JsonNode node, Type type, string path, SceneBuildContext ctx, MemberInfo? member, out object? value)
    {
        value = null;
        var v = node as JsonValue;
        if (type == typeof(string))
        {
            if (v is null || !v.TryGetValue(out string? s)) return false;
            // Unfit text or a bad asset name is reported but still returned as read, so Read adds
            // no second message about the type.
            if (SceneText.Problem(s, lineBreaks: true) is { } unfit) ctx.Error(path, unfit);
            CheckAsset(s, path, ctx, member);
            value = s;
            return true;
        }
        if (type == typeof(bool)) return v is not null && v.TryGetValue(out bool b) && Box(b, out value);
        if (type == typeof(int)) return v is not null && v.TryGetValue(out int i) && Box(i, out value);
        if (type == typeof(float)) return v is not null && v.TryGetValue(out double d) && Box((float)d, out value);
        if (type == typeof(double)) return v is not null && v.TryGetValue(out double dd) && Box(dd, out value);
        if (type.IsEnum) return ReadEnum(v, type, out value);
        if (type == typeof(Vector2)) return ReadFloats(node, 2, 2, out var f2) && Box(new Vector2(f2[0], f2[1]), out value);
        // Two numbers are enough: [3, 4] becomes (3, 4, 0).
        if (type == typeof(Vector3)) return ReadFloats(node, 2, 3, out var f3) && Box(new Vector3(f3[0], f3[1], f3.Length > 2 ? f3[2] : 0), out value);
        if (type == typeof(Color)) return ReadColor(node, out value);
        return false;
    }

    private static void CheckAsset(string name, string path, SceneBuildContext ctx, MemberInfo? member)
    {
        // An empty name skips the asset check, so a sprite or sound field may be left blank.
        if (member is null || name.Length == 0) return;
        string? problem = member.IsDefined(typeof(SpriteNameAttribute)) ? ctx.Assets.CheckSprite(name)
            : member.IsDefined(typeof(SoundNameAttribute)) ? ctx.Assets.CheckSound(name) : null;
        if (problem is not null) ctx.Error(path, problem);
    }

    private static bool ReadEnum(JsonValue? v, Type type, out object? value)
    {
        value = null;
        if (v is null) return false;
        if (v.TryGetValue(out string? s)) return EnumName.TryParse(type, s, out value);
        // A number must match a defined member: for LoopMode, 2 gives pingPong and 3 is refused.
        if (v.TryGetValue(out int i) && Enum.IsDefined(type, i)) { value = Enum.ToObject(type, i); return true; }
        return false;
    }

    /// <summary>
    /// Both bounds are inclusive. One null or non-numeric entry fails the whole array, and values
    /// then stays empty rather than partly filled.
    /// </summary>
    private static bool ReadFloats(JsonNode node, int min, int max, out float[] values)
    {
        values = [];
        if (node is not JsonArray a || a.Count < min || a.Count > max) return false;
        var result = new float[a.Count];
        for (int i = 0; i < a.Count; i++)
        {
            if (a[i] is not JsonValue v || !v.TryGetValue(out double d)) return false;
            result[i] = (float)d;
        }
        values = result;
        return true;
    }

    private static bool ReadColor(JsonNode node, out object? value)
    {
        value = null;
        // Without a fourth number alpha is 1, so [1, 0.5, 0] is opaque.
        if (ReadFloats(node, 3, 4, out var c)) { value = new Color(c[0], c[1], c[2], c.Length > 3 ? c[3] : 1f); return true; }
        if (node is JsonValue v && v.TryGetValue(out string? hex) && HexColor.TryParse(hex, out var parsed)) { value = parsed; return true; }
        return false;
    }

    /// <summary>
    /// Returning true lets a conversion end an &amp;&amp; chain, so value is filled only after the
    /// tests before it pass.
    /// </summary>
    private static bool Box<T>(T v, out object? value)
    {
        value = v;
        return true;
    }

    /// <summary>
    /// Wording for the expected side of error messages; LoopMode gives "one of none, loop,
    /// pingPong".
    /// </summary>
    private static string Describe(Type type) => type switch
    {
        _ when type == typeof(float) || type == typeof(double) || type == typeof(int) => "a number",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "a string",
        _ when type == typeof(Vector2) => "[x, y]",
        _ when type == typeof(Vector3) => "[x, y] or [x, y, z]",
        _ when type == typeof(Color) => "[r, g, b] or [r, g, b, a] (0 to 1) or \"#rrggbb\"",
        _ when type.IsEnum => "one of " + string.Join(", ", Enum.GetNames(type)),
        _ when type == typeof(CallBinding) => "a binding {\"target\": \"@path\", \"method\": \"name\"}",
        _ when type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) => "an array",
        _ => type.Name,
    };
}

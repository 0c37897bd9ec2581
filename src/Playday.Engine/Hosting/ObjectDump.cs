/*
 * Turns one game object into a JSON object on the caller's writer. Write emits identity and
 * transform values first, then component type names, then the sections that IDumpable components
 * write themselves, and last the fields of the remaining behaviours. Destroyed components are
 * filtered out once, and the later steps share that list.
 */
using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>One object of a dump: path, flags, transform, components, their sections and behaviour fields.</summary>
internal static class ObjectDump
{
    public static void Write(Utf8JsonWriter json, GameObject obj)
    {
        var t = obj.Transform;
        json.WriteStartObject();
        json.WriteString("path", ScenePath.Of(obj));
        json.WriteBoolean("active", obj.ActiveSelf);
        json.WriteBoolean("activeInHierarchy", obj.ActiveInHierarchy);
        WriteVector(json, "pos", t.Position);
        WriteVector(json, "localPos", t.LocalPosition);
        WriteVector(json, "scale", t.LocalScale);
        WriteVector(json, "euler", t.LocalEulerAngles);
        var live = obj.Components.Where(c => c.IsAlive).ToList();
        json.WriteStartArray("components");
        foreach (var c in live) json.WriteStringValue(c.GetType().Name);
        json.WriteEndArray();
        // Only the first component with a given section name is written, so the object never holds
        // the same section twice.
        foreach (var section in live.OfType<IDumpable>().DistinctBy(d => d.DumpSection))
        {
            json.WritePropertyName(section.DumpSection);
            section.WriteDump(json);
        }
        // Behaviours that are IDumpable are left out here because they describe themselves through
        // their section.
        WriteBehaviours(json, live.OfType<Behaviour>().Where(b => b is not IDumpable).ToList());
        json.WriteEndObject();
    }

    private static void WriteBehaviours(Utf8JsonWriter json, List<Behaviour> behaviours)
    {
        if (behaviours.Count == 0) return;
        json.WriteStartObject("behaviours");
        var seen = new Dictionary<string, int>();
        foreach (var b in behaviours)
        {
            string name = b.GetType().Name;
            // Repeats of a type name get a number to keep property names unique: two Mover
            // behaviours become "Mover" and "Mover#2".
            int n = seen[name] = seen.GetValueOrDefault(name) + 1;
            json.WriteStartObject(n == 1 ? name : $"{name}#{n}");
            foreach (var member in SceneFields.Of(b.GetType()))
                if (TryGet(member, b, out var value)) DumpValue.TryWrite(json, SceneFields.KeyOf(member), value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    // A property that cannot be read in the state the run ended in is left out rather than losing the dump.
    private static bool TryGet(System.Reflection.MemberInfo member, Behaviour b, out object? value)
    {
        // Reflection wraps an exception thrown by a getter in TargetInvocationException, so only
        // that type is caught; other failures still end the dump.
        try
        {
            value = SceneFields.Get(member, b);
            return true;
        }
        catch (System.Reflection.TargetInvocationException)
        {
            value = null;
            return false;
        }
    }

    private static void WriteVector(Utf8JsonWriter json, string name, Vector3 v)
    {
        json.WriteStartArray(name);
        DumpValue.WriteNumber(json, v.X);
        DumpValue.WriteNumber(json, v.Y);
        DumpValue.WriteNumber(json, v.Z);
        json.WriteEndArray();
    }
}

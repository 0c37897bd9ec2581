/*
 * Turns a field value into JSON in two passes: Shows decides whether the value and everything
 * inside it can be written, then Write emits it. The two switches have to cover the same kinds,
 * since a value that Shows accepts and Write has no case for would leave a property name without a
 * value. Scene references come out as paths, and a dead reference or a number that is not finite
 * becomes null.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// Field values as a dump shows them: numbers, booleans, strings and enum names as they are, objects
/// and components as paths (null once dead), vectors and colours as arrays, lists of those as arrays.
/// </summary>
public static class DumpValue
{
    /// <summary>Writes the named value when it is of a kind a dump shows; other kinds are left out.</summary>
    public static void TryWrite(Utf8JsonWriter json, string name, object? value)
    {
        // Checked before the name is written, because a property name cannot be taken back.
        if (!Shows(value)) return;
        json.WritePropertyName(name);
        Write(json, value);
    }

    public static void WriteNumber(Utf8JsonWriter json, double value)
    {
        // JSON has no NaN or infinity, and the writer throws on them.
        if (double.IsFinite(value)) json.WriteNumberValue(value);
        else json.WriteNullValue();
    }

    /// <summary>
    /// A float widened to double would show its rounding error: 0.1f would come out as
    /// 0.10000000149011612.
    /// </summary>
    public static void WriteNumber(Utf8JsonWriter json, float value)
    {
        if (float.IsFinite(value)) json.WriteNumberValue(value);
        else json.WriteNullValue();
    }

    /// <summary>
    /// A list passes when all its items do, nested lists included: an empty one is written as [],
    /// while a single unsupported item leaves out the whole list.
    /// </summary>
    private static bool Shows(object? value) => value switch
    {
        null or bool or string or Enum or int or long or float or double or Vector2 or Vector3 or Color => true,
        GameObject or Transform or Component or CallBinding => true,
        IList list => list.Cast<object?>().All(Shows),
        _ => false,
    };

    private static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case bool b: json.WriteBooleanValue(b); break;
            case string s: json.WriteStringValue(s); break;
            case Enum e: json.WriteStringValue(e.ToString()); break;
            case int i: json.WriteNumberValue(i); break;
            case long l: json.WriteNumberValue(l); break;
            case float f: WriteNumber(json, f); break;
            case double d: WriteNumber(json, d); break;
            case Vector2 v: WriteNumbers(json, v.X, v.Y); break;
            case Vector3 v: WriteNumbers(json, v.X, v.Y, v.Z); break;
            case Color c: WriteNumbers(json, c.R, c.G, c.B, c.A); break;
            case CallBinding binding: json.WriteStringValue(binding.ToString()); break;
            case GameObject obj: WritePath(json, obj); break;
            case Transform t: WritePath(json, t.GameObject); break;
            // A destroyed component can sit on a live object, so its own flag is tested before the
            // object's.
            case Component c: WritePath(json, c.IsAlive ? c.GameObject : null); break;
            case IList list:
                json.WriteStartArray();
                foreach (var item in list) Write(json, item);
                json.WriteEndArray();
                break;
        }
    }

    private static void WriteNumbers(Utf8JsonWriter json, params float[] values)
    {
        json.WriteStartArray();
        foreach (var v in values) WriteNumber(json, v);
        json.WriteEndArray();
    }

    private static void WritePath(Utf8JsonWriter json, GameObject? obj)
    {
        if (obj is { IsAlive: true }) json.WriteStringValue(ScenePath.Of(obj));
        else json.WriteNullValue();
    }
}

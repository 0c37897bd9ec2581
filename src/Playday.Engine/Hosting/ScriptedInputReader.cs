/*
 * Turns one element of the script's JSON array into a ScriptedInput. Read finds the single action
 * the object names, has CheckKeys refuse properties that do not belong to it, then converts the
 * action's value with the helper for its type. A value of the wrong shape or range ends in a
 * BadInputException built by Bad from the file and JSON path. Nothing is kept between calls;
 * InputScript.Parse sorts the results by time afterwards.
 */
using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>Reads one event of an input script, refusing anything it would have to guess about.</summary>
internal static class ScriptedInputReader
{
    /// <summary>
    /// Each name but "drag" needs its own arm in Read's switch, because the last arm takes whatever
    /// is left as a drag.
    /// </summary>
    private static readonly string[] Actions = ["down", "move", "up", "key", "pad", "tap", "drag"];

    /// <summary>
    /// Matched by exact spelling and case: "DpadLeft" is found, "DPadLeft" is refused.
    /// </summary>
    private static readonly Dictionary<string, GamepadButton> PadNames = new()
    {
        ["A"] = GamepadButton.A, ["B"] = GamepadButton.B, ["Start"] = GamepadButton.Start,
        ["DpadLeft"] = GamepadButton.DPadLeft, ["DpadRight"] = GamepadButton.DPadRight,
        ["DpadUp"] = GamepadButton.DPadUp, ["DpadDown"] = GamepadButton.DPadDown,
    };

    public static ScriptedInput Read(JsonElement e, string where, string file)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Bad(file, where, "expected an object such as {\"t\": 1, \"tap\": \"path\"}");
        float t = Time(e, where, file);
        // An object with both "tap" and "drag" counts 2 and is refused, as is one with no action
        // at all.
        var actions = e.EnumerateObject().Select(p => p.Name).Where(Actions.Contains).ToList();
        if (actions.Count != 1) throw Bad(file, where, $"expected exactly one of {string.Join(", ", Actions)}");
        string action = actions[0];
        CheckKeys(e, where, file, action);
        var value = e.GetProperty(action);
        string at = $"{where}.{action}";
        return action switch
        {
            "down" => new ScriptedInput(t, ScriptedInputKind.Down, where) { At = Point(value, at, file) },
            "move" => new ScriptedInput(t, ScriptedInputKind.Move, where) { At = Point(value, at, file) },
            "up" => value.ValueKind == JsonValueKind.True
                ? new ScriptedInput(t, ScriptedInputKind.Up, where)
                : throw Bad(file, at, "expected true"),
            "key" => new ScriptedInput(t, ScriptedInputKind.Key, where)
            {
                Keys = KeyName(value, at, file),
                Hold = e.TryGetProperty("hold", out var hold) ? Seconds(hold, $"{where}.hold", file) : 0f,
            },
            "pad" => new ScriptedInput(t, ScriptedInputKind.Pad, where) { Pad = PadName(value, at, file) },
            "tap" => new ScriptedInput(t, ScriptedInputKind.Tap, where) { Path = ObjectPath(value, at, file) },
            _ => new ScriptedInput(t, ScriptedInputKind.Drag, where)
            {
                Path = ObjectPath(value, at, file),
                To = ObjectPath(Required(e, "to", where, file), $"{where}.to", file),
                Over = Seconds(Required(e, "over", where, file), $"{where}.over", file),
            },
        };
    }

    /// <summary>
    /// Makes a misplaced property an error instead of ignoring it: "hold" passes with "key" but is
    /// refused with "tap".
    /// </summary>
    private static void CheckKeys(JsonElement e, string where, string file, string action)
    {
        foreach (var p in e.EnumerateObject())
        {
            bool allowed = p.Name == "t" || p.Name == action || (action == "drag" && p.Name is "to" or "over") || (action == "key" && p.Name == "hold");
            if (!allowed) throw Bad(file, $"{where}.{p.Name}", $"unknown key \"{p.Name}\" in a {action} event");
        }
    }

    private static float Time(JsonElement e, string where, string file)
    {
        if (!e.TryGetProperty("t", out var t)) throw Bad(file, where, "every event needs \"t\", its time in seconds");
        // The kind is tested first because GetDouble throws InvalidOperationException on anything
        // but a number, and InputScript.Parse does not catch that.
        if (t.ValueKind != JsonValueKind.Number || t.GetDouble() is not (>= 0 and <= GameSession.LongestRun))
            throw Bad(file, $"{where}.t", $"expected a number of seconds from 0 to {GameSession.LongestRun}");
        return (float)t.GetDouble();
    }

    private static JsonElement Required(JsonElement e, string key, string where, string file) =>
        e.TryGetProperty(key, out var value) ? value : throw Bad(file, where, $"a drag needs \"{key}\"");

    /// <summary>
    /// Zero is refused here, unlike in Time, so a key's Hold is 0 only when "hold" is left out;
    /// InputReplay then lets the keys up on the next frame.
    /// </summary>
    private static float Seconds(JsonElement v, string at, string file) =>
        v.ValueKind == JsonValueKind.Number && v.GetDouble() is > 0 and <= GameSession.LongestRun
            ? (float)v.GetDouble()
            : throw Bad(file, at, $"expected a number of seconds above 0, at most {GameSession.LongestRun}");

    private static Vector2 Point(JsonElement v, string at, string file)
    {
        if (v.ValueKind == JsonValueKind.Array && v.GetArrayLength() == 2 && v.EnumerateArray().All(n => n.ValueKind == JsonValueKind.Number))
            return new Vector2((float)v[0].GetDouble(), (float)v[1].GetDouble());
        throw Bad(file, at, "expected a point [x, y] in design pixels");
    }

    /// <summary>
    /// A value that is not a string is passed on as null, for which KeyChord.Parse returns null, so
    /// it gets the same error as an unknown name.
    /// </summary>
    private static IReadOnlyList<Key> KeyName(JsonElement v, string at, string file) =>
        KeyChord.Parse(v.ValueKind == JsonValueKind.String ? v.GetString() : null) ?? throw Bad(file, at, $"expected {KeyChord.Help}");

    private static GamepadButton PadName(JsonElement v, string at, string file) =>
        v.ValueKind == JsonValueKind.String && PadNames.TryGetValue(v.GetString()!, out var button)
            ? button
            : throw Bad(file, at, $"expected a pad button, one of {string.Join(", ", PadNames.Keys)}");

    /// <summary>
    /// Only the text's form is checked; InputReplay resolves the path when the event plays, since
    /// the object must be active at that moment.
    /// </summary>
    private static string ObjectPath(JsonElement v, string at, string file) =>
        v.ValueKind == JsonValueKind.String && v.GetString() is { Length: > 0 } path ? path : throw Bad(file, at, "expected the path of an object");

    /// <summary>
    /// Returns the exception so that callers can throw it inside switch arms and conditional
    /// expressions.
    /// </summary>
    private static BadInputException Bad(string file, string at, string problem) => new($"{file}: {at}: {problem}");
}

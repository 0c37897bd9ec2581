/*
 * Folds a table of pairs into one TweenRequest. Parse starts from a new request and passes it
 * through With once per pair, each time getting back a copy with one property set. With picks the
 * property by its lower-cased key and has Number, Named or Of check the boxed value's type. Keys
 * left out keep the request's defaults, while an unknown or repeated key or a value of the wrong
 * type throws ArgumentException.
 */
using System.Globalization;
using System.Numerics;

namespace Playday.Engine;

/// <summary>Reads a parameter table of (key, value) pairs into a request; keys ignore case.</summary>
internal static class TweenParameters
{
    public static TweenRequest Parse((string Key, object Value)[] parameters)
    {
        var request = new TweenRequest();
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in parameters)
        {
            // The set ignores case as With does, so "X" after "x" counts as a repeat instead of
            // overwriting it.
            if (!seen.Add(key)) throw new ArgumentException($"tween parameter \"{key}\" is given twice");
            request = With(request, key, value);
        }
        return request;
    }

    private static TweenRequest With(TweenRequest r, string key, object value) => key.ToLowerInvariant() switch
    {
        "x" => r with { x = Number(key, value) },
        "y" => r with { y = Number(key, value) },
        "z" => r with { z = Number(key, value) },
        "position" => r with { position = Of<Vector3>(key, value, "a Vector3") },
        "time" => r with { time = Number(key, value) },
        "speed" => r with { speed = Number(key, value) },
        "delay" => r with { delay = Number(key, value) },
        "easetype" => r with { easetype = Named<Ease>(key, value) },
        "looptype" => r with { loopType = Named<LoopMode>(key, value) },
        "islocal" => r with { islocal = Of<bool>(key, value, "true or false") },
        "oncomplete" => r with { oncomplete = Of<string>(key, value, "a method name") },
        "oncompletetarget" => r with { oncompletetarget = Of<GameObject>(key, value, "a scene object") },
        _ => throw new ArgumentException($"unknown tween parameter \"{key}\""),
    };

    /// <summary>
    /// A boxed int 2 becomes 2f, but the string "2" is refused, not parsed.
    /// </summary>
    private static float Number(string key, object value) => value switch
    {
        float f => f,
        double or int or long or decimal => Convert.ToSingle(value, CultureInfo.InvariantCulture),
        _ => throw WrongType(key, value, "a number"),
    };

    /// <summary>
    /// Enum.TryParse also accepts digits, so IsDefined is what rejects "99"; "1" still passes as
    /// LoopMode.loop.
    /// </summary>
    private static T Named<T>(string key, object value) where T : struct, Enum => value switch
    {
        T e => e,
        string name when Enum.TryParse<T>(name, ignoreCase: true, out var parsed) && Enum.IsDefined(parsed) => parsed,
        _ => throw WrongType(key, value, $"one of the {typeof(T).Name} names"),
    };

    private static T Of<T>(string key, object value, string wanted) =>
        value is T typed ? typed : throw WrongType(key, value, wanted);

    /// <summary>
    /// A null value matches no type pattern, so it ends up here and is reported as "null".
    /// </summary>
    private static ArgumentException WrongType(string key, object value, string wanted) =>
        new($"tween parameter \"{key}\" wants {wanted}, got {value?.GetType().Name ?? "null"} {value}");
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Playday.Engine;

/// <summary>
/// Methods reachable by name (buttons, tween completions, delayed calls, messages), looked up once per
/// type and name. A method takes no argument or one.
/// </summary>
public static class MethodTable
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        for (var t = key.Item1; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var match = t.GetMethods(Flags | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethod)
                .OrderBy(m => m.GetParameters().Length)
                .FirstOrDefault();
            if (match is not null) return match;
        }
        return null;
    });

    public static bool Has(Type type, string name) => Find(type, name) is not null;

    /// <summary>Calls the named method; a one-argument method gets the argument converted to its type.</summary>
    public static bool Invoke(Behaviour target, string name, object? argument)
    {
        var method = Find(target.GetType(), name);
        if (method is null) return false;
        var parameters = method.GetParameters();
        object?[] args = parameters.Length == 0 ? [] : [ConvertArgument(argument, parameters[0].ParameterType)];
        try { method.Invoke(target, args); }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
        return true;
    }

    private static object? ConvertArgument(object? value, Type type)
    {
        if (value is null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsInstanceOfType(value)) return value;
        if (type.IsEnum) return value is string s ? Enum.Parse(type, s, true) : Enum.ToObject(type, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        return Convert.ChangeType(value, type, System.Globalization.CultureInfo.InvariantCulture);
    }
}

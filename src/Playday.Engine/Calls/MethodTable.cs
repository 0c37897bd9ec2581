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
    // By type, then name: a tuple key would have its dictionary compiled at run time, during the first scene load.
    private static readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, MethodInfo?>> Cache = new();

    public static MethodInfo? Find(Type type, string name) =>
        Cache.GetOrAdd(type, static _ => new ConcurrentDictionary<string, MethodInfo?>(StringComparer.Ordinal))
            .GetOrAdd(name, static (name, type) => Lookup(type, name), type);

    private static MethodInfo? Lookup(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var match = t.GetMethods(Flags | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethod)
                .OrderBy(m => m.GetParameters().Length)
                .FirstOrDefault();
            if (match is not null) return match;
        }
        return null;
    }

    public static bool Has(Type type, string name) => Find(type, name) is not null;

    /// <summary>Calls the named method; a one-argument method gets the argument converted to its type.</summary>
    public static bool Invoke(Behaviour target, string name, object? argument)
    {
        var method = Find(target.GetType(), name);
        if (method is null) return false;
        var parameters = method.GetParameters();
        object?[] args = [];
        if (parameters.Length == 1)
        {
            if (!TryConvert(argument, parameters[0].ParameterType, out var converted))
                throw new ArgumentException($"{target.GetType().Name}.{name} takes {parameters[0].ParameterType.Name}, not {Describe(argument)}");
            args = [converted];
        }
        try { method.Invoke(target, args); }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
        return true;
    }

    /// <summary>
    /// Whether the named method can take the argument: a method without parameters ignores it; a number
    /// fits a number parameter only where no digit is lost, a name fits an enum only when it is one of its names.
    /// </summary>
    public static bool Accepts(Type type, string name, object? argument) =>
        Find(type, name) is not { } method || method.GetParameters() is not [var parameter] || TryConvert(argument, parameter.ParameterType, out _);

    private static bool TryConvert(object? value, Type type, out object? converted)
    {
        converted = value;
        switch (value)
        {
            case null:
                converted = type.IsValueType ? Activator.CreateInstance(type) : null;
                return true;
            case var _ when type.IsEnum:
                return TryEnum(value, type, out converted);
            case var _ when type.IsInstanceOfType(value):
                return true;
            case int i when type == typeof(float):
                converted = (float)i;
                return true;
            case int i when type == typeof(double):
                converted = (double)i;
                return true;
            case float f when type == typeof(double):
                converted = (double)f;
                return true;
            default:
                return false;
        }
    }

    private static bool TryEnum(object value, Type type, out object? converted)
    {
        converted = value switch
        {
            string s => EnumName.TryParse(type, s, out var named) ? named : null,
            int i when Enum.IsDefined(type, i) => Enum.ToObject(type, i),
            _ => null,
        };
        return converted is not null;
    }

    internal static string Describe(object? argument) => argument switch
    {
        null => "nothing",
        string s => $"the text \"{s}\"",
        bool b => b ? "true" : "false",
        IFormattable f => "the number " + f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => argument.GetType().Name,
    };
}

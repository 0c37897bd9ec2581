/*
 * Stands in for the Android side of the share sheet and turns each call into a line of text that
 * tests can compare. Objects are bare numbers handed out by one counter, and the lists of created
 * and released ones let a test check that none is left over.
 */
namespace Playday.Game.Tests;

/// <summary>Writes down every call made across the bridge; static fields come back as their own names.</summary>
internal sealed class RecordingAndroidBridge : IAndroidBridge
{
    private int next;

    public List<string> Calls { get; } = [];
    public List<AndroidObject> Created { get; } = [];
    public List<AndroidObject> Released { get; } = [];

    public AndroidObject New(string className)
    {
        var obj = Make();
        Calls.Add($"new {className} = {Show(obj)}");
        return obj;
    }

    public object? GetStatic(string className, string field)
    {
        Calls.Add($"get {className}.{field}");
        // The activity must be an object, so it uses up a number that its line in the log does not
        // show.
        return field == "currentActivity" ? Make() : field;
    }

    public AndroidObject CallStatic(string className, string method, params object?[] args)
    {
        var obj = Make();
        Calls.Add($"{className}.{method}({Show(args)}) = {Show(obj)}");
        return obj;
    }

    public void Call(AndroidObject target, string method, params object?[] args) =>
        Calls.Add($"{Show(target)}.{method}({Show(args)})");

    /// <summary>
    /// Not written to the call log, so releases never disturb the expected lines.
    /// </summary>
    public void Release(AndroidObject obj) => Released.Add(obj);

    private AndroidObject Make()
    {
        var obj = new AndroidObject(++next);
        Created.Add(obj);
        return obj;
    }

    /// <summary>
    /// Each argument goes through the overload below: objects by number, booleans in lower case,
    /// null as a bare word and anything else in quotes.
    /// </summary>
    private static string Show(object?[] args) => string.Join(", ", args.Select(Show));

    private static string Show(object? value) => value switch
    {
        AndroidObject o => $"#{o.Id}",
        bool b => b ? "true" : "false",
        null => "null",
        _ => $"\"{value}\"",
    };
}

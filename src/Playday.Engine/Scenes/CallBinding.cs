namespace Playday.Engine;

/// <summary>A method called by name on the behaviours of a target object, as bound in scene data.</summary>
public sealed class CallBinding
{
    public GameObject? target;
    public string method = "";
    public object? arg;

    public void Invoke(World world)
    {
        var to = Require.Present(target, $"target of {method}");
        world.Calls.SendMessage(to, method, arg);
    }

    /// <summary>"targetPath:method(argument)", as a dump lists it.</summary>
    public override string ToString() =>
        $"{(target is { IsAlive: true } t ? ScenePath.Of(t) : "")}:{method}({Argument()})";

    private string Argument() => arg switch
    {
        null => "",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => arg.ToString() ?? "",
    };
}

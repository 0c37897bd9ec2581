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

    public override string ToString() => $"{target?.Name}:{method}({arg})";
}

namespace Playday.Engine.Tests;

/// <summary>A target for button bindings: notes "object:method(arg)" for each call it gets.</summary>
public sealed class ClickProbe : Behaviour
{
    public static List<string> Log { get; } = [];

    public void Clicked(int n) => Log.Add($"{GameObject.Name}:Clicked({n})");

    public void Ping() => Log.Add($"{GameObject.Name}:Ping()");
}

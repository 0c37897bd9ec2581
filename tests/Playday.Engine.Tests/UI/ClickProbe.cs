using System.Runtime.CompilerServices;

namespace Playday.Engine.Tests;

/// <summary>A target for button bindings: notes "object:method(arg)" for each call it gets, per world.</summary>
public sealed class ClickProbe : Behaviour
{
    // Per world, so test classes running side by side never see each other's clicks.
    private static readonly ConditionalWeakTable<World, List<string>> Logs = new();

    public static List<string> LogOf(World world) => Logs.GetOrCreateValue(world);

    public void Clicked(int n) => LogOf(World).Add($"{GameObject.Name}:Clicked({n})");

    public void Ping() => LogOf(World).Add($"{GameObject.Name}:Ping()");
}

namespace Playday.Engine;

/// <summary>
/// Calls by name the scene knowingly leaves without a receiver on this object: they are dropped
/// quietly instead of being reported as a broken contract.
/// </summary>
public sealed class UnansweredCalls : Component
{
    public string[] names = [];

    public static bool Covers(GameObject target, string method) =>
        target.GetComponentOrNull<UnansweredCalls>() is { } quiet && quiet.names.Contains(method);
}

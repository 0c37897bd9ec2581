namespace Playday.Engine;

/// <summary>One problem of a scene file: which file, where in it (a JSON path) and why.</summary>
public sealed record SceneError(string File, string JsonPath, string Reason)
{
    public override string ToString() => $"{File}: {JsonPath}: {Reason}";
}

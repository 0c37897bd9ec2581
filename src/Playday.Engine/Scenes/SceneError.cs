namespace Playday.Engine;

/// <summary>One problem of a scene file: which file, where in it (a JSON path) and why.</summary>
public sealed record SceneError(string File, string JsonPath, string Reason)
{
    /// <summary>Worth a look, but the scene plays.</summary>
    public bool IsWarning { get; init; }

    public override string ToString() => $"{(IsWarning ? "warning: " : "")}{File}: {JsonPath}: {Reason}";
}

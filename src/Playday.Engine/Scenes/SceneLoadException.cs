namespace Playday.Engine;

/// <summary>A scene file that cannot be played; lists every error found in it at once.</summary>
public sealed class SceneLoadException(IReadOnlyList<SceneError> errors)
    : Exception(string.Join(Environment.NewLine, errors))
{
    public IReadOnlyList<SceneError> Errors { get; } = errors;
}

namespace Playday.Engine;

/// <summary>
/// A component whose settings must agree with each other (a default that names one of its own entries):
/// the scene check asks it once the scene is built, so a file that would fail in play is refused.
/// </summary>
public interface ISceneChecked
{
    /// <summary>Each setting that does not fit (an empty field for the component as a whole), with why; none when all is well.</summary>
    IEnumerable<(string Field, string Problem)> SceneProblems();
}

namespace Playday.Engine;

/// <summary>
/// A named object, component or controller a handler needed is not there. The dispatcher of every
/// callback catches it: the handler stops at that point, the broken contract goes to the error sink,
/// and the game goes on.
/// </summary>
public sealed class MissingSceneObjectException(string what) : Exception($"missing: {what}");

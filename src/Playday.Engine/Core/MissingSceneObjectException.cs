namespace Playday.Engine;

/// <summary>
/// A named object, component or controller a handler needed is not there. The dispatcher of every
/// callback swallows it: the handler stops at that point and the game goes on.
/// </summary>
public sealed class MissingSceneObjectException(string what) : Exception($"missing: {what}");

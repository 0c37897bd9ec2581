namespace Playday.Engine;

/// <summary>A behaviour looked up a name its type does not declare; tests refuse this (<see cref="WorldOptions.RefuseUndeclaredLookups"/>).</summary>
public sealed class UndeclaredLookupException(string message) : Exception(message);

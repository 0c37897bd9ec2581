namespace Playday.Game;

/// <summary>A handle to an object living on the Android side of the bridge.</summary>
public readonly record struct AndroidObject(int Id);

namespace Playday.Game;

/// <summary>How one end button scales in at the end of a scene: to (X, Y), after Delay seconds.</summary>
public readonly record struct EndButtonEntrance(float X, float Y, float Delay);

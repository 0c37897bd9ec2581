namespace Playday.Game;

/// <summary>How one end button springs in at the end of a scene: to scale (X, Y), after Delay seconds.</summary>
public readonly record struct CelebrationButton(float X, float Y, float Delay);

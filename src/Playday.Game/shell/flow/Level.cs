namespace Playday.Game;

/// <summary>One level of the level page: the play scene it loads and the picture on its card.</summary>
public sealed record Level(string Scene, string Picture);

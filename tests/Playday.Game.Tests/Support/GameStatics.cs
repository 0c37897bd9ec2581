namespace Playday.Game.Tests;

/// <summary>Tests that play whole scenes share the game's statics (controllers, GameManager), so they never run in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStatics
{
    public const string Name = "Game statics";
}

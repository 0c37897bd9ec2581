namespace Playday.Reliability.Tests;

/// <summary>The game keeps statics (controllers, the game manager), and each test has its own time budget: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ReliabilityCollection
{
    public const string Name = "Reliability";
}

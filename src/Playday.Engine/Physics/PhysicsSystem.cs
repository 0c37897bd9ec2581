namespace Playday.Engine;

/// <summary>Trigger contacts between box colliders and the 2D rigid bodies, stepped on fixed steps.</summary>
public sealed class PhysicsSystem(World world)
{
    internal World World { get; } = world;

    internal void Step(float deltaTime) { }
}

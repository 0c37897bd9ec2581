namespace Playday.Engine;

/// <summary>Advances every tween of the world, on frames or, for physics bodies, on fixed steps.</summary>
public sealed class TweenSystem(World world)
{
    internal World World { get; } = world;

    internal void AdvanceFrame(float deltaTime) { }

    internal void AdvanceFixed(float deltaTime) { }
}

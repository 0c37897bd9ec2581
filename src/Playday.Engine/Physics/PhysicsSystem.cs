namespace Playday.Engine;

/// <summary>Trigger contacts between box colliders and the 2D rigid bodies, stepped on fixed steps.</summary>
public sealed class PhysicsSystem
{
    internal PhysicsSystem(World world)
    {
        Contacts = new TriggerContacts(world);
        Bodies = new Physics2DWorld(world);
        world.Scenes.Registry.RegisterShorthand("collider", typeof(BoxCollider), nameof(BoxCollider.Size));
    }

    internal TriggerContacts Contacts { get; }
    internal Physics2DWorld Bodies { get; }

    /// <summary>
    /// Looks for box contacts now, between fixed steps: a piece let go over its place is judged where
    /// it is on the frame it is let go, not a physics step later, when it is back home.
    /// </summary>
    public void TouchNow() => Contacts.Step();

    internal void Step(float deltaTime)
    {
        Bodies.Step(deltaTime);
        Contacts.Step();
    }
}

namespace Playday.Engine.Tests;

/// <summary>Removes the box collider of whatever enters, as a drop target that accepts a piece does.</summary>
public sealed class ColliderTaker : Behaviour, ITriggerEnterHandler
{
    public int Taken { get; private set; }

    public void OnTriggerEnter(BoxCollider other)
    {
        Taken++;
        World.Destroy(other);
    }
}

using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>Pushes its body as the maze does: a continuous force in the held direction, only while slower than 2 units/s.</summary>
public sealed class Pusher : Behaviour
{
    public Vector2 direction;

    protected override void FixedUpdate()
    {
        var body = GetComponent<Rigidbody2D>();
        if (direction == Vector2.Zero || body.Velocity.LengthSquared() > 4) return;
        body.AddForce(direction * 350 * GameClock.FixedDeltaTime);
    }
}

using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Playday.Engine;

/// <summary>
/// The 2D simulation: rigid bodies and their shapes, colliders without a body as static walls, all in
/// camera units. Transforms are read before each step and written after it; trigger entries found
/// during a step are told after it, so game code never runs inside the simulation.
/// </summary>
internal sealed class Physics2DWorld
{
    private static readonly AVector2 Gravity = new(0f, -9.81f);
    private readonly World world;
    private readonly AWorld simulation = new(AVector2.Zero);
    private readonly List<Rigidbody2D> bodies = new(8);
    private readonly List<Collider2D> colliders = new(128);
    private readonly List<(Collider2D A, Collider2D B)> entered = new(8);

    public Physics2DWorld(World world)
    {
        this.world = world;
        simulation.ContactManager.BeginContact = OnBeginContact;
    }

    public void Add(Rigidbody2D rb)
    {
        var body = CreateBody(rb.Transform, BodyType.Dynamic);
        rb.ApplySettings(body);
        body.Tag = rb;
        rb.Body = body;
        BodySync.MarkSynced(rb);
        bodies.Add(rb);
        RehomeColliders(rb.GameObject);
    }

    // The shapes leave the body while it is still in the simulation, then stay on as static walls.
    public void Remove(Rigidbody2D rb)
    {
        if (rb.Body is not { } body) return;
        DropFixtures(rb.GameObject);
        bodies.Remove(rb);
        rb.Body = null;
        simulation.Remove(body);
        RehomeColliders(rb.GameObject);
    }

    public void Add(Collider2D collider)
    {
        if (colliders.Contains(collider)) return;
        colliders.Add(collider);
        Rehome(collider);
    }

    public void Remove(Collider2D collider)
    {
        if (!colliders.Remove(collider)) return;
        DropFixture(collider);
        if (collider.StaticBody is { } own) simulation.Remove(own);
        collider.StaticBody = null;
        collider.Owner = null;
    }

    /// <summary>Shares the body's mass among its shapes by area, so its inertia follows its shapes.</summary>
    public void ApplyMass(Rigidbody2D rb)
    {
        if (rb.Body is not { } body) return;
        float area = 0f;
        foreach (var fixture in body.FixtureList) area += ((Collider2D)fixture.Tag).Built.Area;
        foreach (var fixture in body.FixtureList) fixture.Shape.Density = area > 0 ? rb.Mass / area : 0f;
        body.ResetMassData();
        if (area <= 0) body.Mass = rb.Mass;
    }

    public void Step(float deltaTime)
    {
        DropDestroyed();
        for (int i = 0; i < bodies.Count; i++) BodySync.ReadTransform(bodies[i]);
        for (int i = 0; i < colliders.Count; i++) FollowShape(colliders[i]);
        for (int i = 0; i < bodies.Count; i++) ApplyGravity(bodies[i]);
        simulation.Step(deltaTime);
        for (int i = 0; i < bodies.Count; i++) BodySync.WriteTransform(bodies[i]);
        TellEntered();
    }

    // Bodies here move a few units a second, far from crossing a wall in one 0.02 s step, so the
    // continuous-collision pass (which allocates on every step of a body resting on a wall) is off.
    private Body CreateBody(Transform t, BodyType type)
    {
        var body = simulation.CreateBody(BodySync.ToUnits(t.Position), BodySync.ToRadians(t.EulerAngles.Z), type);
        body.IgnoreCCD = true;
        return body;
    }

    // A destroyed body or shape is dead at once, though freed only at the end of the frame.
    private void DropDestroyed()
    {
        for (int i = bodies.Count - 1; i >= 0; i--)
            if (!bodies[i].IsAlive) Remove(bodies[i]);
        for (int i = colliders.Count - 1; i >= 0; i--)
            if (!colliders[i].IsAlive) Remove(colliders[i]);
    }

    private void DropFixtures(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider2D c) DropFixture(c);
    }

    private void RehomeColliders(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider2D c && colliders.Contains(c)) Rehome(c);
    }

    private void Rehome(Collider2D collider)
    {
        DropFixture(collider);
        if (collider.GameObject.GetComponentOrNull<Rigidbody2D>()?.Body is { } body)
        {
            if (collider.StaticBody is { } own) simulation.Remove(own);
            collider.StaticBody = null;
            collider.Owner = body;
            return;
        }
        if (collider.StaticBody is null)
        {
            collider.StaticBody = CreateBody(collider.Transform, BodyType.Static);
        }
        collider.Owner = collider.StaticBody;
    }

    // Walls move and resize with their objects (a maze panel that scales in), so shapes are rebuilt when they change.
    private void FollowShape(Collider2D collider)
    {
        if (collider.StaticBody is { } wall) BodySync.Follow(wall, collider.Transform);
        var scale = collider.Transform.LossyScale;
        var shape = collider.Measure(new Vector2(scale.X, scale.Y));
        if (shape == collider.Built && (collider.Fixture is not null || shape.IsEmpty)) return;
        DropFixture(collider);
        collider.Built = shape;
        if (!shape.IsEmpty && collider.Owner is { } body) collider.Fixture = CreateFixture(body, shape, collider);
        if (collider.Owner?.Tag is Rigidbody2D rb) ApplyMass(rb);
    }

    private static Fixture CreateFixture(Body body, ShapeMeasure shape, Collider2D collider)
    {
        var offset = new AVector2(shape.Offset.X, shape.Offset.Y);
        var fixture = shape.Kind == ShapeKind.Box
            ? body.CreateRectangle(2 * shape.Extent.X, 2 * shape.Extent.Y, 0f, offset)
            : body.CreateCircle(shape.Extent.X, 0f, offset);
        fixture.IsSensor = shape.IsTrigger;
        fixture.Tag = collider;
        return fixture;
    }

    private static void DropFixture(Collider2D collider)
    {
        if (collider.Fixture is { } fixture) fixture.Body.Remove(fixture);
        collider.Fixture = null;
        collider.Built = default;
    }

    private static void ApplyGravity(Rigidbody2D rb)
    {
        if (rb.Body is { BodyType: BodyType.Dynamic, Awake: true } body && rb.GravityScale != 0)
            body.ApplyForce(Gravity * (rb.GravityScale * body.Mass));
    }

    private bool OnBeginContact(Contact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        if ((a.IsSensor || b.IsSensor) && a.Tag is Collider2D ca && b.Tag is Collider2D cb) entered.Add((ca, cb));
        return true;
    }

    private void TellEntered()
    {
        TriggerReports.TellBoth<Collider2D, ITriggerEnter2DHandler>(world, entered, static (h, other) => h.OnTriggerEnter2D(other), nameof(ITriggerEnter2DHandler.OnTriggerEnter2D));
        entered.Clear();
    }
}

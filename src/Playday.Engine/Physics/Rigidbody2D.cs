using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Playday.Engine;

/// <summary>
/// A 2D rigid body moved by the physics on fixed steps; the object's transform follows it, and a
/// transform moved by other code carries the body along. Velocity and forces are in camera units
/// (50 design pixels) per second, positions in design pixels.
/// </summary>
public sealed class Rigidbody2D : Behaviour, IFixedStepMover
{
    private Vector2 velocity;
    private float mass = 1f;
    private float drag;
    private bool isKinematic;
    private bool freezeRotation;

    internal Body? Body { get; set; }
    internal Vector3 SyncedPosition { get; set; }
    internal float SyncedAngle { get; set; }
    internal Vector3? PendingPosition { get; private set; }

    public Vector2 Velocity
    {
        get => Body is { } b ? new Vector2(b.LinearVelocity.X, b.LinearVelocity.Y) : velocity;
        set
        {
            velocity = value;
            if (Body is { } b) b.LinearVelocity = new AVector2(value.X, value.Y);
        }
    }

    /// <summary>In kilograms; the body's shapes share it by area.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (value <= 0) throw new ArgumentException($"mass must be positive, not {value}");
            mass = value;
            if (Body is not null) World.Physics.Bodies.ApplyMass(this);
        }
    }

    /// <summary>Linear drag: the rate per second at which velocity decays (to about e^-drag after a second).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = value;
            if (Body is { } b) b.LinearDamping = value;
        }
    }

    public float GravityScale { get; set; } = 1f;

    /// <summary>Moved only by code (MovePosition, velocity); forces and walls do not move it.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (Body is { } b) b.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
        }
    }

    /// <summary>Keeps the body upright when contacts would turn it.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (Body is { } b) b.FixedRotation = value;
        }
    }

    /// <summary>A continuous force for the next step; it wakes a sleeping body.</summary>
    public void AddForce(Vector2 force) => Body?.ApplyForce(new AVector2(force.X, force.Y));

    /// <summary>Stops the body where it is until a force, a velocity or a contact wakes it.</summary>
    public void Sleep()
    {
        if (Body is { } b) b.Awake = false;
    }

    public void WakeUp()
    {
        if (Body is { } b) b.Awake = true;
    }

    public bool IsSleeping() => Body is not { Awake: true };

    /// <summary>Carries the body to the world position (design pixels) at the next fixed step; tweens move bodies this way.</summary>
    public void MovePosition(Vector3 worldPosition) => PendingPosition = worldPosition;

    internal void ClearPendingMove() => PendingPosition = null;

    internal void ApplySettings(Body body)
    {
        body.BodyType = isKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        body.LinearDamping = drag;
        body.FixedRotation = freezeRotation;
        body.LinearVelocity = new AVector2(velocity.X, velocity.Y);
    }

    protected override void OnEnable() => World.Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        velocity = Velocity;
        World.Physics.Bodies.Remove(this);
    }
}

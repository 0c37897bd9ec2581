using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Playday.Engine;

/// <summary>
/// A 2D physics shape on its object. With a rigid body on the same object it moves with that body;
/// without one it is a static wall. A trigger stops nothing and reports what enters it.
/// Sizes and offsets are in design pixels, scaled by the object's lossy scale.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private protected Collider2D() { }

    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre relative to the object's position, in design pixels.</summary>
    public Vector2 Offset { get; set; }

    internal Fixture? Fixture { get; set; }

    /// <summary>The body the shape is on: its object's rigid body, else a static body of its own.</summary>
    internal Body? Owner { get; set; }

    internal Body? StaticBody { get; set; }
    internal ShapeMeasure Built { get; set; }

    /// <summary>The shape in physics units at the given lossy scale; empty when it has collapsed.</summary>
    internal abstract ShapeMeasure Measure(Vector2 lossyScale);

    protected override void OnEnable() => World.Physics.Bodies.Add(this);

    protected override void OnDisable() => World.Physics.Bodies.Remove(this);
}

using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// A box on the object's layer that takes pointer presses and reports trigger contacts. The box is
/// axis-aligned in world space: its centre and size follow the object's position and lossy scale, not
/// its rotation. A collider added without a size takes the size of the object's picture.
/// </summary>
public sealed class BoxCollider : Behaviour, IPointerTarget, ITouchTarget, IDumpable
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; }

    /// <summary>A contact is reported when at least one of the two colliders is a trigger.</summary>
    public bool IsTrigger { get; set; }

    public bool PointerEnabled => IsActiveAndEnabled;

    /// <summary>Names the collider in contact pairs; given when it first takes part.</summary>
    internal int ContactId { get; set; }

    /// <summary>Whether it takes part in the current step's contacts, and its box for that step.</summary>
    internal bool InStep { get; set; }
    internal (Vector2 Min, Vector2 Max) StepBounds { get; set; }

    public bool Contains(Vector3 worldPoint) => Inside(WorldBounds(), worldPoint);

    /// <summary>The box's lower-left and upper-right corners on x and y in world space.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds()
    {
        var centre = Transform.TransformPoint(Center);
        var scale = Transform.LossyScale;
        return Bounds(new Vector2(centre.X, centre.Y), new Vector2(scale.X, scale.Y));
    }

    /// <summary>As Contains, with the object's world frame already known (the pointer's walk down the tree).</summary>
    internal bool Contains(in WorldFrame frame, Vector3 worldPoint) =>
        Inside(Bounds(frame.Point(new Vector2(Center.X, Center.Y)), frame.Scale), worldPoint);

    /// <summary>Its box on x and y; one given no size yet counts at its picture's size, which it takes when it wakes.</summary>
    public Vector2 OwnSize => Size != Vector3.Zero ? new Vector2(Size.X, Size.Y)
        : GameObject.GetComponentOrNull<IDrawnSize>()?.DrawnSize ?? Vector2.Zero;

    public Vector2 HitSize => RectHit.Drawn(Transform, OwnSize);

    public string DumpSection => "collider";

    public void WriteDump(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteBoolean("enabled", Enabled);
        RectHit.WriteSize(json, HitSize);
        json.WriteEndObject();
    }

    protected override void Awake()
    {
        if (Size == Vector3.Zero) Size = new Vector3(OwnSize, 0f);
    }

    protected override void OnEnable() => World.Physics.Contacts.Add(this);

    protected override void OnDisable() => World.Physics.Contacts.Remove(this);

    private (Vector2 Min, Vector2 Max) Bounds(Vector2 centre, Vector2 lossyScale)
    {
        var half = new Vector2(MathF.Abs(Size.X * lossyScale.X), MathF.Abs(Size.Y * lossyScale.Y)) / 2;
        return (centre - half, centre + half);
    }

    // An empty box takes no press, not even at its very centre.
    private static bool Inside((Vector2 Min, Vector2 Max) box, Vector3 p) =>
        box.Max.X > box.Min.X && box.Max.Y > box.Min.Y
        && p.X >= box.Min.X && p.X <= box.Max.X && p.Y >= box.Min.Y && p.Y <= box.Max.Y;
}

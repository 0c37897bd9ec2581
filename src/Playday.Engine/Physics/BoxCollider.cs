using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// A box on the object's layer that takes pointer presses and reports trigger contacts. The box is
/// axis-aligned in world space: its centre and size follow the object's position and lossy scale, not
/// its rotation. A collider added without a size takes the size of the object's picture.
/// </summary>
public sealed class BoxCollider : Behaviour, IPointerTarget, IDumpable
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; }

    /// <summary>A contact is reported when at least one of the two colliders is a trigger.</summary>
    public bool IsTrigger { get; set; }

    public bool PointerEnabled => IsActiveAndEnabled;

    public bool Contains(Vector3 worldPoint)
    {
        var (min, max) = WorldBounds();
        return worldPoint.X >= min.X && worldPoint.X <= max.X && worldPoint.Y >= min.Y && worldPoint.Y <= max.Y;
    }

    /// <summary>The box's lower-left and upper-right corners on x and y in world space.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds()
    {
        var centre = Transform.TransformPoint(Center);
        var scale = Transform.LossyScale;
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) / 2;
        var mid = new Vector2(centre.X, centre.Y);
        return (mid - half, mid + half);
    }

    public string DumpSection => "collider";

    public void WriteDump(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteBoolean("enabled", Enabled);
        json.WriteEndObject();
    }

    protected internal override void Awake()
    {
        if (Size == Vector3.Zero && GameObject.GetComponentOrNull<IDrawnSize>() is { } picture)
            Size = new Vector3(picture.DrawnSize, 0f);
    }

    protected internal override void OnEnable() => World.Physics.Contacts.Add(this);

    protected internal override void OnDisable() => World.Physics.Contacts.Remove(this);
}

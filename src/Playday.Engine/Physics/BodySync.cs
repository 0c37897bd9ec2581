using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Playday.Engine;

/// <summary>
/// Carries positions between transforms (design pixels, degrees) and bodies (camera units, radians).
/// A body's transform is written after each step and remembered as written; if other code moved it
/// since, the body is carried to the new place before the next step.
/// </summary>
internal static class BodySync
{
    public static AVector2 ToUnits(Vector3 position) => new(position.X / Camera.Unit, position.Y / Camera.Unit);

    public static float ToRadians(float degrees) => degrees * MathF.PI / 180f;

    public static float ToDegrees(float radians) => radians * 180f / MathF.PI;

    public static void MarkSynced(Rigidbody2D rb)
    {
        rb.SyncedPosition = rb.Transform.Position;
        rb.SyncedAngle = rb.Transform.EulerAngles.Z;
    }

    public static void ReadTransform(Rigidbody2D rb)
    {
        if (rb.Body is not { } body) return;
        var t = rb.Transform;
        var position = rb.PendingPosition ?? t.Position;
        float angle = t.EulerAngles.Z;
        rb.ClearPendingMove();
        if (position == rb.SyncedPosition && angle == rb.SyncedAngle) return;
        body.SetTransform(ToUnits(position), ToRadians(angle));
        body.Awake = true;
    }

    public static void WriteTransform(Rigidbody2D rb)
    {
        if (rb.Body is not { Awake: true } body) return;
        var t = rb.Transform;
        var p = body.Position;
        // A body that has not moved leaves its transform alone: writing the same place back through a
        // parent scaled to nothing (a maze panel before it opens) would lose the object's local position.
        var at = t.Position;
        var e = t.EulerAngles;
        if (p == ToUnits(at) && (rb.FreezeRotation || body.Rotation == ToRadians(e.Z))) return;
        t.Position = new Vector3(p.X * Camera.Unit, p.Y * Camera.Unit, at.Z);
        if (!rb.FreezeRotation) t.EulerAngles = new Vector3(e.X, e.Y, ToDegrees(body.Rotation));
        MarkSynced(rb);
    }

    /// <summary>Moves a wall's static body to where its object now is, if it moved.</summary>
    public static void Follow(Body wall, Transform t)
    {
        var position = ToUnits(t.Position);
        float angle = ToRadians(t.EulerAngles.Z);
        if (wall.Position == position && wall.Rotation == angle) return;
        wall.SetTransform(position, angle);
    }
}

using System.Numerics;

namespace Playday.Engine;

/// <summary>Whether a world point falls on a rectangle of a given size centred on an object, as drawn.</summary>
internal static class RectHit
{
    /// <summary>The size a control is hit at: its own, else the size its picture is drawn at.</summary>
    public static Vector2 SizeOf(Vector2 own, GameObject obj) =>
        own != Vector2.Zero ? own : obj.GetComponentOrNull<Image>()?.DrawnSize ?? Vector2.Zero;

    /// <summary>A size before the object's scale, as drawn at its world scale.</summary>
    public static Vector2 Drawn(Transform transform, Vector2 size)
    {
        var scale = transform.LossyScale;
        return new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y));
    }

    /// <summary>Writes a hit area into a dump section as "size": [w, h].</summary>
    public static void WriteSize(System.Text.Json.Utf8JsonWriter json, Vector2 size)
    {
        json.WriteStartArray("size");
        DumpValue.WriteNumber(json, size.X);
        DumpValue.WriteNumber(json, size.Y);
        json.WriteEndArray();
    }

    public static bool Contains(Transform transform, Vector2 size, Vector3 worldPoint)
    {
        var scale = transform.LossyScale;
        if (size.X <= 0 || size.Y <= 0 || MathF.Abs(scale.X) < 1e-6f || MathF.Abs(scale.Y) < 1e-6f) return false;
        var local = transform.InverseTransformPoint(worldPoint);
        return MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Y) <= size.Y / 2;
    }
}

using System.Numerics;

namespace Playday.Engine;

/// <summary>Where an object is for keys and the focus ring: the middle and the world size of what a tap on it hits.</summary>
public static class FocusBox
{
    /// <summary>The size of an object that shows no hit area: about a fingertip.</summary>
    private static readonly Vector2 Fingertip = new(120f, 120f);

    public static (Vector3 Centre, Vector2 Size) Of(GameObject obj)
    {
        if (obj.GetComponentOrNull<BoxCollider>() is { } box)
        {
            var (min, max) = box.WorldBounds();
            return (new Vector3((min + max) / 2, 0f), max - min);
        }
        var own = obj.GetComponentOrNull<Button>()?.size ?? obj.GetComponentOrNull<HoldButton>()?.size ?? Vector2.Zero;
        var drawn = RectHit.SizeOf(own, obj);
        var scale = obj.Transform.LossyScale;
        var size = drawn == Vector2.Zero ? Fingertip : new Vector2(MathF.Abs(drawn.X * scale.X), MathF.Abs(drawn.Y * scale.Y));
        return (obj.Transform.Position with { Z = 0f }, size);
    }
}

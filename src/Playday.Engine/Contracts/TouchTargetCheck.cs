using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Warns of a control a small hand would miss: a button or a piece that takes presses over less than
/// 120x120 design pixels as drawn. An object shrunk to nothing in the file waits to grow in, so it
/// counts at full size.
/// </summary>
internal static class TouchTargetCheck
{
    public const float Smallest = 120f;

    public static IEnumerable<string> Problems(GameObject obj)
    {
        var shown = ShownScale(obj.Transform);
        foreach (var target in obj.Components.OfType<ITouchTarget>())
        {
            var size = target.OwnSize * shown;
            if (target.OwnSize == Vector2.Zero || (size.X >= Smallest - 0.5f && size.Y >= Smallest - 0.5f)) continue;
            yield return $"the {target.GetType().Name} of \"{obj.Name}\" takes presses over {size.X:0}x{size.Y:0} design px, " +
                $"less than the {Smallest:0}x{Smallest:0} a small hand needs (a larger \"size\" widens the hit area, not the picture)";
        }
    }

    private static Vector2 ShownScale(Transform transform)
    {
        var scale = Vector2.One;
        for (var t = transform; t is not null; t = t.Parent)
            scale *= new Vector2(Shown(t.LocalScale.X), Shown(t.LocalScale.Y));
        return scale;
    }

    private static float Shown(float scale) => scale == 0f ? 1f : MathF.Abs(scale);
}

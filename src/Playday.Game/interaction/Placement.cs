using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The drop test of pieces that find their own place: within the window around their silhouette the
/// piece gives way to the silhouette, which springs up in full colour with a sparkle and a praise voice.
/// </summary>
internal static class Placement
{
    /// <summary>Half the window, in design pixels: two camera units, about a toddler's fingertip.</summary>
    public const float Reach = 2 * Camera.Unit;

    /// <summary>Strictly inside on both axes: a piece exactly at the window's edge is not placed.</summary>
    public static bool Within(Vector3 piece, Vector3 hint) =>
        piece.X > hint.X - Reach && piece.Y > hint.Y - Reach && piece.X < hint.X + Reach && piece.Y < hint.Y + Reach;

    public static bool TryPlace(dg piece, int n, bool enableHint)
    {
        var world = piece.World;
        var hint = Hints.Find(world, n);
        if (!Within(piece.Transform.Position, hint.Transform.Position)) return false;
        hint.Transform.LocalScale = Vector3.Zero;
        var image = hint.GetComponent<Image>();
        if (enableHint) image.Enabled = true;
        image.color = Hints.Placed;
        Sparkle.At(world, hint.Transform.Position);
        Cues.Praise(world);
        Accept(piece);
        Tween.ScaleTo(hint, new() { x = 1f, y = 1f, time = 0.5f, easetype = Ease.spring });
        return true;
    }

    // The piece leaves the child's hand for good: no image, no drag, nothing left to press.
    private static void Accept(dg piece)
    {
        piece.GetComponent<Image>().Enabled = false;
        var world = piece.World;
        world.Destroy(piece);
        world.Destroy(piece.GetComponent<BoxCollider>());
    }
}

using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A creature that crosses the screen and back for ever: it enters at one edge at its entry height,
/// flies to the other edge towards the height it had, turns round and flies back at the height it
/// reached. The picture is mirrored with the direction of flight (positive x scale flying right).
/// </summary>
public abstract class ScreenCrossing : Behaviour
{
    protected const float Left = -1f;
    protected const float Right = 1f;
    private const float Edge = 1145f;
    private const float Size = 0.3f;

    /// <summary><see cref="Left"/> or <see cref="Right"/>: the edge where every round trip begins.</summary>
    protected abstract float EntrySide { get; }

    protected abstract float EntryHeight { get; }

    protected abstract float CrossingSeconds { get; }

    protected override void Start() => animation1();

    private void animation1()
    {
        Fly(-EntrySide * Edge, nameof(animation2));
        Transform.LocalScale = new Vector3(-EntrySide * Size, Size, 0f);
        Transform.LocalPosition = new Vector3(EntrySide * Edge, EntryHeight, 0f);
    }

    private void animation2()
    {
        float y = Fly(EntrySide * Edge, nameof(animation1));
        Transform.LocalScale = new Vector3(EntrySide * Size, Size, 0f);
        Transform.LocalPosition = new Vector3(-EntrySide * Edge, y, 0f);
    }

    // The flight keeps the world height read now, applied in the parent's space; the tween starts
    // after the caller has moved the creature, so the move that follows sets where it begins.
    private float Fly(float x, string then)
    {
        float y = Transform.Position.Y;
        Tween.MoveTo(GameObject, new TweenRequest
        {
            x = x,
            y = y,
            islocal = true,
            time = CrossingSeconds,
            easetype = Ease.linear,
            oncomplete = then,
            oncompletetarget = GameObject,
        });
        return y;
    }
}

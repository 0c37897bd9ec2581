using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// Makes its object's picture wobble like jelly while enabled: a squash and stretch that keeps the area,
/// applied only when its object's image is drawn, so the transform,
/// hit areas and tweens on the object are untouched.
/// </summary>
public sealed class JellyWobble : ToggleComponent
{
    /// <summary>Greatest stretch, as a fraction of the size.</summary>
    public float amount = 0.08f;

    /// <summary>Wobbles per second.</summary>
    public float speed = 2.5f;

    /// <summary>
    /// Another wobble to move in step with, so that the parts of one picture (a door on its machine,
    /// drawn on the machine's canvas) squash together; a leader that follows another is not followed.
    /// </summary>
    public JellyWobble? leader;

    private float startedAt;

    public Vector2 DrawScale
    {
        get
        {
            if (!IsActiveAndEnabled) return Vector2.One;
            if (leader is { leader: null } followed) return followed.DrawScale;
            float phase = (World.Clock.Time - startedAt) * speed * 2f * MathF.PI;
            float stretch = 1f + amount * MathF.Sin(phase);
            return new Vector2(1f / stretch, stretch);
        }
    }

    protected override void OnSwitchedOn() => startedAt = World.Clock.Time;
}

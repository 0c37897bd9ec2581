using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A button that steps aside once another one like it appears, so a screen never shows two of the
/// same (the corner's home button when the end buttons spring in). With <see cref="comesBack"/> it
/// returns when that one has gone again (a pause card that brings its own home button).
/// </summary>
public sealed class GivesWay : Behaviour
{
    [Needs] public GameObject? to;
    public bool comesBack;

    private Vector3 size;
    private bool away;

    protected override void Awake() => size = Transform.LocalScale;

    protected override void LateUpdate()
    {
        bool other = Showing(Require.Present(to, nameof(to)));
        if (other == away || (away && !comesBack)) return;
        away = other;
        var target = away ? Vector3.Zero : size;
        // A paused game stops every tween, so while it is paused the step is made at once.
        if (World.Clock.TimeScale == 0f)
        {
            Tween.StopAll(GameObject);
            Transform.LocalScale = target;
        }
        else Tween.ScaleTo(GameObject, new() { x = target.X, y = target.Y, time = 0.3f, easetype = away ? Ease.easeInBack : Ease.easeOutBack });
    }

    private static bool Showing(GameObject button) => button.ActiveInHierarchy && button.Transform.LossyScale.X > 0f;
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A button that steps aside once another one like it appears, so a screen never shows two of the
/// same (the corner's home button when the end buttons spring in).
/// </summary>
public sealed class GivesWay : Behaviour
{
    public GameObject? to;

    private bool gone;

    protected override void LateUpdate()
    {
        if (gone) return;
        var other = Require.Present(to, nameof(to));
        if (!other.ActiveInHierarchy || other.Transform.LossyScale.X <= 0f) return;
        gone = true;
        Tween.ScaleTo(GameObject, new() { x = 0f, y = 0f, time = 0.3f, easetype = Ease.easeInBack });
    }
}

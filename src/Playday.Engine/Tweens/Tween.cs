namespace Playday.Engine;

/// <summary>
/// Tween requests as game code writes them, e.g.
/// <c>Tween.MoveTo(piece, new() { y = 186f, time = 1f, easetype = Ease.easeOutBounce, oncomplete = "effect1", oncompletetarget = GameObject })</c>.
/// </summary>
public static class Tween
{
    public static void MoveTo(GameObject target, TweenRequest request) => target.World.Tweens.MoveTo(target, request);

    public static void ScaleTo(GameObject target, TweenRequest request) => target.World.Tweens.ScaleTo(target, request);

    public static void RotateTo(GameObject target, TweenRequest request) => target.World.Tweens.RotateTo(target, request);

    /// <summary>Stops the first tween attached to the object, leaving it where it is.</summary>
    public static void Stop(GameObject target) => target.World.Tweens.Stop(target);

    public static void StopAll(GameObject target) => target.World.Tweens.StopAll(target);
}

using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A guide arrow that bobs towards where to drag and back, half a second each way. The turning point
/// is read once, when the arrow starts, and the tween moves it in world space.
/// </summary>
public abstract class BobbingArrow : Behaviour
{
    /// <summary>
    /// Where each bob turns back, at z 0, in world space; an arrow may give its local position, which
    /// agrees under a parent at the origin with scale 1.
    /// </summary>
    protected abstract Vector3 TurningPoint { get; }

    protected override void Start() =>
        Tween.MoveTo(GameObject, new TweenRequest
        {
            position = TurningPoint,
            time = 0.5f,
            easetype = Ease.easeOutSine,
            loopType = LoopMode.pingPong,
        });
}

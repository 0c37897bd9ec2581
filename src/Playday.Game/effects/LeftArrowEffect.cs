using Playday.Engine;

namespace Playday.Game;

/// <summary>A guide arrow that bobs 0.2 camera units (10 px) to the right and back.</summary>
public sealed class LeftArrowEffect : Behaviour
{
    private const float Bob = 0.2f * Camera.Unit;

    protected internal override void Start()
    {
        var world = Transform.Position;
        Tween.MoveTo(GameObject, new TweenRequest
        {
            position = new(world.X + Bob, world.Y, 0f),
            time = 0.5f,
            easetype = Ease.easeOutSine,
            loopType = LoopMode.pingPong,
        });
    }
}

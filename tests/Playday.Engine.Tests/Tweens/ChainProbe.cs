namespace Playday.Engine.Tests;

/// <summary>A squash that hands over to a steady swing when its first leg ends, the way a wobble effect chains.</summary>
public sealed class ChainProbe : Behaviour
{
    public int Swings { get; private set; }

    public void Squash() => Tween.ScaleTo(GameObject, new()
    {
        x = 0.9f, time = 0.25f, easetype = Ease.linear, loopType = LoopMode.pingPong,
        oncomplete = nameof(Swing), oncompletetarget = GameObject,
    });

    private void Swing()
    {
        Swings++;
        Tween.ScaleTo(GameObject, new() { x = 1f, y = 0.9f, time = 0.5f, easetype = Ease.linear, loopType = LoopMode.pingPong });
    }
}

using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>Moves back and forth for ever, each move requested by the completion of the one before.</summary>
public sealed class ShuttleProbe : Behaviour
{
    public float time = 1f;

    public int Turns { get; private set; }
    public bool AlwaysArrived { get; private set; } = true;

    public void Go() => Tween.MoveTo(GameObject, new()
    {
        x = Turns % 2 == 0 ? 100f : -100f, time = time, easetype = Ease.easeInOutQuad, oncomplete = nameof(turn),
    });

    private void turn()
    {
        AlwaysArrived &= Transform.Position == new Vector3(Turns % 2 == 0 ? 100f : -100f, 0, 0);
        Turns++;
        Go();
    }
}

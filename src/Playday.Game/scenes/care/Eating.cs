using Playday.Engine;

namespace Playday.Game;

/// <summary>The feeding scene's controller, as far as the draggable pieces, drop targets and home button reach it.</summary>
public sealed class Eating : Behaviour
{
    public static Eating? instance;

    /// <summary>Guide arrows: 0, 4 and 5 point at the serving spots, 1 to 3 at the three characters.</summary>
    public GameObject[] arrows = [];

    protected internal override void Awake() => instance = this;

    /// <summary>A character has eaten what it was given.</summary>
    public void eatingscenario() { }

    /// <summary>Back to the level selection.</summary>
    public void homebtn() => SelectionPage.Open(World);
}

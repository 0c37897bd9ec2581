using Playday.Engine;

namespace Playday.Game;

/// <summary>The laundry scene's controller, as far as the draggable pieces, drop targets, maze goal and home button reach it.</summary>
public sealed class Washing : Behaviour
{
    public static Washing? instance;

    public GameObject? arrow1;
    public GameObject? arrow2;
    public GameObject? arrow4;

    protected internal override void Awake() => instance = this;

    /// <summary>Clothes went into the machine.</summary>
    public void clothesdg() { }

    /// <summary>The soap went into the machine.</summary>
    public void machinebtnstrue1() { }

    /// <summary>Clean clothes went into the basket.</summary>
    public void end_clothes() { }

    /// <summary>The rabbit reached its house.</summary>
    public void endscene() { }

    /// <summary>Back to the level selection.</summary>
    public void homebtn() => SelectionPage.Open(World);
}

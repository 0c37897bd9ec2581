using Playday.Engine;

namespace Playday.Game;

/// <summary>The room decoration scene's controller, as far as the draggable items and home button reach it.</summary>
public sealed class Decoration : Behaviour
{
    public static Decoration? instance;

    protected internal override void Awake() => instance = this;

    /// <summary>A decoration item was placed on its outline.</summary>
    public void itemsmove() { }

    /// <summary>Back to the level selection.</summary>
    public void homebtn() => SelectionPage.Open(World);
}

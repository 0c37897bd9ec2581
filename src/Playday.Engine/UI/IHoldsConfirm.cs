namespace Playday.Engine;

/// <summary>
/// A behaviour on a button that keys and pads must hold rather than press: while it says so, a
/// confirm on the selected button is left to it instead of clicking the button at once.
/// </summary>
public interface IHoldsConfirm
{
    bool HoldsConfirm { get; }
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>The confirm key or the pad's A on the button that keys and pads have selected.</summary>
internal static class ConfirmHold
{
    public static bool WentDownOn(Behaviour button) => Selected(button) && button.World.Input.GetConfirmDown();

    public static bool HeldOn(Behaviour button) => Selected(button) && button.World.Input.GetConfirm();

    private static bool Selected(Behaviour button) => button.World.UI.EventSystem.SelectedGameObject == button.GameObject;
}

namespace Playday.Engine;

/// <summary>
/// The UI selection for keyboard and gamepad play: the arrow keys, WASD or the pad move it to the
/// nearest interactable button in that direction; Enter, Space or the pad's A click the selected one.
/// </summary>
public sealed class EventSystem
{
    private GameObject? selected;

    internal EventSystem(World world) => World = world;

    internal World World { get; }

    /// <summary>The selected object, or null; an object destroyed since counts as none.</summary>
    public GameObject? SelectedGameObject => selected is { IsAlive: true } ? selected : null;

    public void SetSelectedGameObject(GameObject? obj) => selected = obj;

    internal void AdvanceFrame() { }
}

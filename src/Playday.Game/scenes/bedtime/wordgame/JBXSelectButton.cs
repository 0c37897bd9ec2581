using Playday.Engine;

namespace Jumblix;

/// <summary>Moves the keyboard and gamepad selection to a chosen button while its object is shown.</summary>
public sealed class JBXSelectButton : Behaviour
{
    public GameObject? selectedButton;
    public GameObject? previousButton;

    /// <summary>Picks the button again whenever nothing is selected, so a stray tap never strands the keys.</summary>
    public bool forceSelect;

    protected override void OnEnable()
    {
        var events = World.UI.EventSystem;
        previousButton = events.SelectedGameObject;
        if (selectedButton is not null) events.SetSelectedGameObject(selectedButton);
    }

    protected override void Update()
    {
        var events = World.UI.EventSystem;
        if (forceSelect && events.SelectedGameObject is null) events.SetSelectedGameObject(selectedButton);
    }

    public void RevertSelection() => World.UI.EventSystem.SetSelectedGameObject(previousButton);
}

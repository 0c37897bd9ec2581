using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The "leave the game?" dialog, in every scene: the Back key opens it on the menu, and a close of
/// the window does so anywhere while the child lock is on. Keys and pads start on no, and come back
/// to it whenever nothing is selected, so a child's first arrow and confirm stay in the game.
/// </summary>
public sealed class ExitDialog : Behaviour
{
    [Needs(typeof(Button))] public GameObject? No;

    protected override void OnEnable() => SelectNo();

    protected override void Update()
    {
        if (World.UI.EventSystem.SelectedGameObject is null) SelectNo();
    }

    public void yesbtn() => World.Platform.Quit();

    public void nobtn() => GameObject.SetActive(false);

    private void SelectNo() => World.UI.EventSystem.SetSelectedGameObject(Require.Present(No, "the exit dialog's no"));
}

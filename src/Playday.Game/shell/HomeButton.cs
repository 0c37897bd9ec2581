using Playday.Engine;

namespace Playday.Game;

/// <summary>The home button of a play scene that has no controller of its own yet: back to the level selection.</summary>
public sealed class HomeButton : Behaviour
{
    public void homebtn()
    {
        GameManager.Instance.selection = true;
        Cues.Play(World, Cues.ButtonSound);
        BlackOut.FadeTo(SceneNames.MainMenu);
    }
}

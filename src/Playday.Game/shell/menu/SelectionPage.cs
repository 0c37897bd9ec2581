using Playday.Engine;

namespace Playday.Game;

/// <summary>The way back to the menu's level-selection page, taken by the play button and every play scene's home button.</summary>
internal static class SelectionPage
{
    public static void Open(World world)
    {
        GameManager.Instance.selection = true;
        Cues.Play(world, Cues.ButtonSound);
        BlackOut.FadeTo(SceneNames.MainMenu);
    }
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// How a run of the game begins: at the splash, or at a named scene as if the child had come there
/// through the menu, so a scene started directly behaves as it does in the real flow.
/// </summary>
public static class GameStart
{
    /// <summary>Loads the first scene; throws <see cref="SceneLoadException"/> when a scene file is not sound.</summary>
    public static void Begin(World world, string? sceneName = null)
    {
        ForgetEarlierRun();
        ParentSettings.ApplySound(world);
        ParentSettings.ApplyLanguage(world);
        string scene = sceneName ?? SceneNames.Splash;
        if (world.Scenes.Catalog.PathOf(scene) is null)
            throw new SceneLoadException([new SceneError($"scenes/{scene}.scene.json", "$", "no such scene")]);
        world.Scenes.LoadNow(SceneNames.Splash);
        if (scene == SceneNames.Splash) return;
        if (scene != SceneNames.MainMenu) ChooseLevel(world, LevelList.Of(world).LevelOf(scene));
        world.Scenes.LoadNow(scene);
    }

    // The splash made the whole-game objects (ads facade, background sound); the menu is where a level is
    // picked (none for the loading screen), and the loading screen and the word game read the choice
    // through the menu left behind.
    private static void ChooseLevel(World world, int level)
    {
        world.Scenes.LoadNow(SceneNames.MainMenu);
        var menu = Menu.instance ?? throw new InvalidOperationException("scenes/MainMenu.scene.json: no object carries the Menu behaviour");
        menu.Level_Selection = level;
        GameManager.Instance.selection = true;
    }

    // Game-wide statics belong to one run; a new world must not find the objects of an earlier one.
    private static void ForgetEarlierRun()
    {
        GameManager.Forget();
        BlackOut.Forget();
        AdsManager.Forget();
        BgSoundController.Forget();
        Menu.Forget();
    }
}

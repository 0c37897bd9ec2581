namespace Playday.Game;

/// <summary>The scenes the game loads by name, and the play scene of each level.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Loading = "Loading";

    private static readonly string[] Levels = ["GamePlay", "Level2", "Level3", "Level4", "Level5"];

    /// <summary>The play scene of level 1 to 5; null for any other number.</summary>
    public static string? OfLevel(int level) => level is >= 1 and <= 5 ? Levels[level - 1] : null;

    /// <summary>The level whose play scene this is, or 0.</summary>
    public static int LevelOf(string scene) => Array.IndexOf(Levels, scene) + 1;
}

namespace Playday.Game;

/// <summary>The scenes the game's code loads by name; the play scenes of the levels are data (<see cref="LevelList"/>).</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Loading = "Loading";

    /// <summary>Where the game goes once the grown-ups' play time is over.</summary>
    public const string Goodbye = "Goodbye";

    /// <summary>The bedtime scene, where the word game hands over to the lamp.</summary>
    public const string Bedtime = "Level5";
}

using System.Globalization;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Which levels the child has played to the end, kept in the preferences as "Level" + n + "Finished"
/// (1 once reached), so a returning child sees its stars on the level cards.
/// </summary>
public static class LevelProgress
{
    private const string Prefix = "Level";
    private const string Suffix = "Finished";

    public static string KeyOf(int level) => Prefix + level.ToString(CultureInfo.InvariantCulture) + Suffix;

    /// <summary>Marks the level of the play scene being played as finished; other scenes mark nothing.</summary>
    public static void FinishActiveLevel(World world)
    {
        int level = LevelList.Of(world).LevelOf(world.Scenes.ActiveSceneName);
        if (level > 0 && !IsFinished(world, level)) world.Prefs.SetFloat(KeyOf(level), 1f);
    }

    public static bool IsFinished(World world, int level) => world.Prefs.GetFloat(KeyOf(level)) > 0.5f;
}

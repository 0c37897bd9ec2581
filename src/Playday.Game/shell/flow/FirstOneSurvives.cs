using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Objects that live for the whole game: the first one is kept through every scene load, and the copy a
/// reloaded scene brings removes itself.
/// </summary>
internal static class FirstOneSurvives
{
    /// <summary>True when the candidate is now the one; false when it removed itself for an earlier one.</summary>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Behaviour
    {
        if (instance is { IsAlive: true } && instance != candidate)
        {
            candidate.World.Destroy(candidate.GameObject);
            return false;
        }
        instance = candidate;
        candidate.World.DontDestroyOnLoad(candidate.GameObject);
        return true;
    }
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Keeps the first background-sound object alive through every scene change; the copy a reloaded
/// scene brings removes itself before its sound can start (list this behaviour before the sound).
/// </summary>
public sealed class BgSoundController : Behaviour
{
    private static BgSoundController? instance;

    public static BgSoundController? Instance => instance;

    /// <summary>A new run of the game has no background sound yet.</summary>
    internal static void Forget() => instance = null;

    protected override void Awake() => FirstOneSurvives.Claim(ref instance, this);
}

using System.Globalization;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Sounds and sparkles played through the cue objects every scene contains, found by exact name. A cue
/// that is missing or switched off stops the handler that wanted it. The sound source or particle
/// system logs the play itself, so a cue is logged once.
/// </summary>
[Finds(ButtonSound, typeof(AudioSource))]
[Finds(DragSound, typeof(AudioSource))]
[Finds("VoiceSound", typeof(AudioSource), From = 1, To = 6)]
[Finds("levelfinishsound", typeof(AudioSource), From = 1, To = 2)]
[Finds("clickpar", typeof(ParticleSystem), From = 1, To = 7)]
[Finds(FinalPar1, typeof(ParticleSystem))]
[Finds(FinalPar2, typeof(ParticleSystem))]
public static class Cues
{
    public const string ButtonSound = "buttonsound";
    public const string DragSound = "dragsound";
    public const string FinalPar1 = "finalpar1";
    public const string FinalPar2 = "finalpar2";

    /// <summary>Starts the sound source of the active object of that name, or else its particle system.</summary>
    public static void Play(World world, string name)
    {
        var cue = world.Find(name);
        if (cue.GetComponentOrNull<AudioSource>() is { } sound) sound.Play();
        else cue.GetComponent<ParticleSystem>().Play();
    }

    /// <summary>The prefix followed by an integer drawn from low (included) to high (excluded).</summary>
    public static string Pick(World world, string prefix, int low, int high) =>
        prefix + world.Random.Range(low, high).ToString(CultureInfo.InvariantCulture);

    public static void PlayRandom(World world, string prefix, int low, int high) => Play(world, Pick(world, prefix, low, high));

    /// <summary>One of the six spoken praise lines.</summary>
    public static void Praise(World world) => PlayRandom(world, "VoiceSound", 1, 7);

    public static void LevelFinish(World world) => PlayRandom(world, "levelfinishsound", 1, 3);

    /// <summary>One of the seven sparkles where a piece lands.</summary>
    public static void Sparkle(World world) => PlayRandom(world, "clickpar", 1, 8);

    /// <summary>The celebration cues: both final sparkles and a level-finish sound.</summary>
    public static void Celebrate(World world)
    {
        Play(world, FinalPar1);
        Play(world, FinalPar2);
        LevelFinish(world);
    }
}

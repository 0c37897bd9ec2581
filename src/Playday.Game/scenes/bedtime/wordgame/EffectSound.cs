using Playday.Engine;

namespace Jumblix;

/// <summary>The word game's effect sounds: one-shots on the audio source of the object bearing the sound tag.</summary>
internal static class EffectSound
{
    public static GameObject? FindSource(World world, string tag) => world.FindGameObjectsWithTag(tag).FirstOrDefault();

    /// <summary>Without a source or a clip nothing plays.</summary>
    public static void Play(GameObject? source, string clip)
    {
        if (source is not null && clip.Length > 0) source.GetComponent<AudioSource>().PlayOneShot(clip);
    }
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A particle effect with a sound of its own: each time its particles start, the sound plays, so a
/// scene can give an effect its sound without the step that starts the effect knowing of it. The
/// sound sits on another object, since a cue that finds a sound on the effect's own object plays
/// that instead of the particles.
/// </summary>
[RequireComponent(typeof(ParticleSystem))]
public sealed class SoundsWithParticles : Behaviour
{
    [Needs] public AudioSource? sound;

    private bool wasPlaying;

    protected override void LateUpdate()
    {
        bool playing = GetComponent<ParticleSystem>().IsPlaying;
        if (playing && !wasPlaying) Require.Present(sound, nameof(sound)).Play();
        wasPlaying = playing;
    }
}

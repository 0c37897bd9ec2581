using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Empty ground that twinkles where a finger touches it: on the backdrop, under everything else, so
/// only a press that nothing in front takes reaches it. The sparkle's object may carry a soft sound.
/// </summary>
public sealed class GroundSparkle : Behaviour, IPointerDownHandler
{
    [Needs] public ParticleSystem? sparkle;

    public void OnPointerDown()
    {
        var burst = Require.Present(sparkle, nameof(sparkle));
        var at = World.Input.PointerWorld;
        burst.Transform.Position = at with { Z = 0f };
        burst.Play();
        burst.GameObject.GetComponentOrNull<AudioSource>()?.Play();
    }
}

/*
 * Keeps the registered animations and particle systems in two lists and passes each entry the
 * frame's time step, animations first.
 */
namespace Playday.Engine;

/// <summary>Advances the world's switched-on animations and particle systems once a frame, in game time.</summary>
public sealed class EffectsSystem
{
    private readonly List<Animation> animations = [];
    private readonly List<ParticleSystem> emitters = [];

    internal EffectsSystem() { }

    internal void Add(Animation animation) => animations.Add(animation);

    internal void Remove(Animation animation) => animations.Remove(animation);

    internal void Add(ParticleSystem emitter) => emitters.Add(emitter);

    internal void Remove(ParticleSystem emitter) => emitters.Remove(emitter);

    internal void AdvanceFrame(float dt)
    {
        // The count is read again each pass, so an effect added to this list during the loop is
        // advanced in the same frame.
        for (int i = 0; i < animations.Count; i++) animations[i].Advance(dt);
        for (int i = 0; i < emitters.Count; i++) emitters[i].Advance(dt);
    }
}

using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>A world over the real assets with cue objects made in code, for the cue and celebration helpers.</summary>
internal sealed class CueWorld : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-cues-").FullName;

    public CueWorld(int seed = 7) => World = GameWorlds.Create(folder, seed, errors: Errors);

    public World World { get; }

    /// <summary>Look-ups that found nothing; a test that expects none asserts it is empty.</summary>
    public MissRecorder Errors { get; } = new();

    public AudioSource Sound(string name)
    {
        var source = World.CreateObject(name).AddComponent<AudioSource>();
        source.clip = name;
        return source;
    }

    public ParticleSystem Particles(string name) => World.CreateObject(name).AddComponent<ParticleSystem>();

    /// <summary>Every cue object the shared prefab holds.</summary>
    public void AllSharedCues()
    {
        Sound(Cues.ButtonSound);
        Sound(Cues.DragSound);
        for (int i = 1; i <= 6; i++) Sound("VoiceSound" + i);
        for (int i = 1; i <= 2; i++) Sound("levelfinishsound" + i);
        for (int i = 1; i <= 7; i++) Particles("clickpar" + i);
        Particles(Cues.FinalPar1);
        Particles(Cues.FinalPar2);
    }

    public IEnumerable<(string Kind, string Value)> Cued() =>
        World.Events.Events.Where(e => e.Kind is "sound" or "particles").Select(e => (e.Kind, e.Value));

    public void Seconds(float seconds)
    {
        for (float t = 0f; t < seconds; t += 1f / 64f) World.Step(1f / 64f);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

using Raylib_cs;

namespace Playday.Desktop.Audio;

/// <summary>
/// The engine's voices on Raylib's audio device. Each clip is loaded once; overlapping plays use
/// aliases of it. Loops are restarted when they run out. Without a device everything is silent.
/// </summary>
internal sealed class RaylibAudioOutput : Engine.IAudioOutput, IDisposable
{
    private readonly Dictionary<string, Sound> clips = [];
    private readonly Dictionary<int, Voice> voices = [];
    private int nextVoice = 1;

    private sealed record Voice(Sound Sound, bool Loop);

    public bool Ready { get; } = Raylib.IsAudioDeviceReady();

    /// <summary>While paused (the window lost focus or was minimised), every voice holds.</summary>
    public bool Paused { get; private set; }

    public int Play(string wavPath, float volume, bool loop)
    {
        int id = nextVoice++;
        if (!Ready || !TryClip(wavPath, out var clip)) return id;
        var sound = Raylib.LoadSoundAlias(clip);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
        voices[id] = new Voice(sound, loop);
        return id;
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    /// <summary>Restarts finished loops and frees finished one-shots; call once a frame.</summary>
    public void Update()
    {
        if (Paused) return;
        foreach (var (id, voice) in voices.ToArray())
        {
            if (Raylib.IsSoundPlaying(voice.Sound)) continue;
            if (voice.Loop) Raylib.PlaySound(voice.Sound);
            else Stop(id);
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused == Paused) return;
        Paused = paused;
        foreach (var voice in voices.Values)
        {
            if (paused) Raylib.PauseSound(voice.Sound);
            else Raylib.ResumeSound(voice.Sound);
        }
    }

    private bool TryClip(string path, out Sound clip)
    {
        if (clips.TryGetValue(path, out clip)) return clip.FrameCount > 0;
        clip = Load(path);
        clips[path] = clip;
        return clip.FrameCount > 0;
    }

    // Read through .NET, so an install folder outside the ANSI code page still sounds.
    private static Sound Load(string path)
    {
        if (Platform.WholeFile.TryRead(path) is not { } wav) return default;
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        if (wave.SampleCount == 0) return default;
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }

    public void Dispose()
    {
        foreach (var id in voices.Keys.ToArray()) Stop(id);
        foreach (var clip in clips.Values)
            if (clip.FrameCount > 0) Raylib.UnloadSound(clip);
        clips.Clear();
    }
}

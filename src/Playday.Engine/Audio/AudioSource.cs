using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// Plays clips from assets/audio at its object: one main clip (Play, Stop, looping or not) and any
/// number of one-shots on top. Every start is logged as a "sound" event named after the object.
/// Switching the source or its object off stops what it plays.
/// </summary>
public sealed class AudioSource : ToggleComponent, IDumpable
{
    [SoundName] public string clip = "";
    public bool loop;
    public bool playOnAwake;
    public SoundChannel channel = SoundChannel.Effects;

    private readonly List<Voice> voices = [];
    private float volumeValue = 1f;
    private bool muteValue;

    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the main clip or a one-shot is still sounding.</summary>
    public bool isPlaying
    {
        get
        {
            DropFinished();
            return voices.Count > 0;
        }
    }

    private AudioSystem Audio => World.Audio;

    private float EffectiveVolume => muteValue || Audio.Muted ? 0f : volumeValue * Audio.VolumeOf(channel);

    /// <summary>Starts the main clip from its beginning, replacing the one playing.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || clip.Length == 0) return;
        StopMain();
        Start(clip, loop, main: true);
    }

    /// <summary>Plays a clip once on top of whatever this source plays.</summary>
    public void PlayOneShot(string oneShot)
    {
        if (!IsActiveAndEnabled || string.IsNullOrEmpty(oneShot)) return;
        Start(oneShot, looping: false, main: false);
    }

    public void Stop()
    {
        foreach (var voice in voices) voice.Output.Stop(voice.Id);
        voices.Clear();
    }

    public string DumpSection => "audio";

    public void WriteDump(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteString(nameof(clip), clip);
        json.WriteBoolean(nameof(isPlaying), isPlaying);
        json.WriteBoolean(nameof(loop), loop);
        DumpValue.TryWrite(json, nameof(volume), volume);
        json.WriteBoolean(nameof(mute), mute);
        json.WriteEndObject();
    }

    internal void ApplyVolume()
    {
        foreach (var voice in voices) voice.Output.SetVolume(voice.Id, EffectiveVolume);
    }

    protected override void OnSwitchedOn()
    {
        Audio.Add(this);
        if (playOnAwake) Play();
    }

    protected override void OnSwitchedOff()
    {
        Stop();
        Audio.Remove(this);
    }

    private void Start(string name, bool looping, bool main)
    {
        World.Events.Add("sound", GameObject.Name);
        if (Audio.Clips.Of(name) is not { } length) return;
        var output = Audio.Output;
        int id = output.Play(Audio.Clips.PathOf(name), EffectiveVolume, looping);
        voices.Add(new Voice(output, id, main, looping ? float.PositiveInfinity : Audio.Now + length));
    }

    private void StopMain()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Main) continue;
            voices[i].Output.Stop(voices[i].Id);
            voices.RemoveAt(i);
        }
    }

    private void DropFinished()
    {
        float now = Audio.Now;
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].EndsAt <= now) voices.RemoveAt(i);
    }

    // A voice remembers the output it plays on, so a host that plugs in its device later never gets another's numbers.
    private readonly record struct Voice(IAudioOutput Output, int Id, bool Main, float EndsAt);
}

namespace Playday.Engine;

/// <summary>The sound device, as the host provides it. A voice is one playing clip, named by the number Play returns.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the WAV file at that path; volume 0..1.</summary>
    int Play(string wavPath, float volume, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}

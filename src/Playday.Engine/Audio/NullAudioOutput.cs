namespace Playday.Engine;

/// <summary>No sound device: headless runs and tests. The sounds still reach the event log.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private int next;

    public int Play(string wavPath, float volume, bool loop) => ++next;

    public void SetVolume(int voice, float volume) { }

    public void Stop(int voice) { }
}

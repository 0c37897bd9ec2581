namespace Playday.Engine.Tests;

/// <summary>An audio output that notes what it is asked: "play NAME vol loop", "stop N", "volume N vol".</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    private int next;

    public List<string> Log { get; } = [];

    public int Play(string wavPath, float volume, bool loop)
    {
        Log.Add($"play {Path.GetFileNameWithoutExtension(wavPath)} {volume} {(loop ? "loop" : "once")}");
        return ++next;
    }

    public void SetVolume(int voice, float volume) => Log.Add($"volume {voice} {volume}");

    public void Stop(int voice) => Log.Add($"stop {voice}");
}

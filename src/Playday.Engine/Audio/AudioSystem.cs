namespace Playday.Engine;

/// <summary>
/// The world's sound: the output the host plugs in (silent until then), the master mute, and clip lengths.
/// Sounds keep their real-time length when the game's time scale changes, as on a device.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> sources = [];
    private readonly float[] channelVolumes = [1f, 1f, 1f];
    private bool muted;

    internal AudioSystem(World world, string assetsRoot)
    {
        World = world;
        Clips = new ClipLengths(assetsRoot, world.Language, world.Errors);
    }

    internal World World { get; }

    public ClipLengths Clips { get; }

    public IAudioOutput Output { get; set; } = new NullAudioOutput();

    /// <summary>Silences every source (the --mute switch); what plays is still logged.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            ApplyVolumes();
        }
    }

    /// <summary>The grown-ups' volume of a kind of sound, 0 to 1; every source of it follows at once.</summary>
    public float VolumeOf(SoundChannel channel) => channelVolumes[(int)channel];

    public void SetVolume(SoundChannel channel, float volume)
    {
        channelVolumes[(int)channel] = Math.Clamp(volume, 0f, 1f);
        ApplyVolumes();
    }

    internal float Now => World.Clock.RealTime;

    private void ApplyVolumes()
    {
        for (int i = 0; i < sources.Count; i++) sources[i].ApplyVolume();
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);
}

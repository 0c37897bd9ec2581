using Playday.Engine;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class SoundSwitchTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public SoundSwitchTests() => player.Start("Level2");

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_switch_plays_an_objects_sound_only_while_the_sound_master_is_1_and_stops_it()
    {
        var cue = player.Object("Cues/VoiceSound3");
        var sound = cue.GetComponent<AudioSource>();

        soundcontroller.sound_play(cue);
        Assert.True(sound.isPlaying);
        soundcontroller.sound_off(cue);
        Assert.False(sound.isPlaying);

        GameManager.Instance.sound_master = 0;
        soundcontroller.sound_play(cue);
        Assert.False(sound.isPlaying);
        Assert.Single(player.EventValues("sound"), s => s == "VoiceSound3");
    }
}

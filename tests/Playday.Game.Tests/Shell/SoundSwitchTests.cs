/*
 * Checks that soundcontroller starts and stops the AudioSource of a real cue in Level2, and that
 * GameManager's sound_master can keep it silent.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class SoundSwitchTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public SoundSwitchTests() => player.Start("Level2");

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheSwitchPlaysAnObjectsSoundOnlyWhileTheSoundMasterIs1AndStopsIt()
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
        // Two plays were asked for; the one refused by the master must leave no event either.
        Assert.Single(player.EventValues("sound"), s => s == "VoiceSound3");
    }
}

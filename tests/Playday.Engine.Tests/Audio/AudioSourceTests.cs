/*
 * Drives AudioSource components in a small scene and checks them from three sides: isPlaying, the
 * world's "sound" events, and the calls that reach the audio device. For the last, Listen swaps in
 * a RecordingOutput, which numbers its voices from 1 in the order they start. Stops and volume
 * changes in the expected logs refer to those numbers.
 */
namespace Playday.Engine.Tests;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The button sound has default settings: volume 1, no loop, silent until played. The music
    /// starts on load, so its event comes first wherever "sound" events are listed.
    /// </summary>
    private const string Scene = """
        [ { "name": "buttonsound", "components": [ { "type": "AudioSource", "clip": "t/beep" } ] },
          { "name": "music", "components": [ { "type": "AudioSource", "clip": "t/beep", "loop": true, "playOnAwake": true, "volume": 0.7, "channel": "Music" } ] } ]
        """;

    [Fact]
    public void APlayedClipSoundsForItsLengthInRealTime_EvenWhileTheGameIsPaused()
    {
        using var stage = new UiStage(Scene);
        var source = stage["buttonsound"].GetComponent<AudioSource>();
        // With the time scale at 0, game time stands still, so the clip can only end by real time.
        // The checks at 29 and 31 frames bracket an end at about half a second.
        stage.World.Clock.TimeScale = 0;
        source.Play();
        stage.Frames(29);
        Assert.True(source.isPlaying);
        stage.Frames(2);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void EveryStartIsLoggedUnderTheObjectsName_IncludingPlayOnAwakeAtLoad()
    {
        using var stage = new UiStage(Scene);
        var source = stage["buttonsound"].GetComponent<AudioSource>();
        source.Play();
        source.PlayOneShot("t/beep");
        Assert.Equal(["music", "buttonsound", "buttonsound"], stage.World.Events.Values("sound"));
    }

    [Fact]
    public void PlayRestartsTheMainClip_OneShotsPlayOnTop_StopEndsThemAll()
    {
        using var stage = new UiStage(Scene);
        var output = Listen(stage);
        var source = stage["buttonsound"].GetComponent<AudioSource>();
        source.Play();
        source.PlayOneShot("t/beep");
        source.Play();
        source.Stop();
        // The first Play is voice 1 and the one-shot voice 2. Playing again stops only voice 1 and
        // starts voice 3, and Stop then ends the two still sounding.
        Assert.Equal(["play beep 1 once", "play beep 1 once", "stop 1", "play beep 1 once", "stop 2", "stop 3"], output.Log);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void ALoopingClipPlaysUntilStopped()
    {
        using var stage = new UiStage(Scene);
        var music = stage["music"].GetComponent<AudioSource>();
        stage.Frames(120);
        Assert.True(music.isPlaying);
        music.Stop();
        Assert.False(music.isPlaying);
    }

    /// <summary>
    /// Volumes above 1 reach the device as 1. A muted source still starts its clip, at volume 0, so
    /// it can be heard partway through if the mute is lifted.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false, false, 0.7f)]
    [InlineData(0.7f, true, false, 0f)]
    [InlineData(0.7f, false, true, 0f)]
    [InlineData(3f, false, false, 1f)]
    public void TheDeviceGetsTheVolume_SilencedByMuteOrTheMasterMute(float volume, bool mute, bool master, float heard)
    {
        using var stage = new UiStage(Scene);
        var output = Listen(stage);
        var source = stage["buttonsound"].GetComponent<AudioSource>();
        source.volume = volume;
        source.mute = mute;
        stage.World.Audio.Muted = master;
        source.Play();
        Assert.Equal($"play beep {heard} once", output.Log[^1]);
    }

    [Fact]
    public void AChannelsVolumeScalesItsSourcesOnly_AtOnceWhilePlaying()
    {
        using var stage = new UiStage(Scene);
        var output = Listen(stage);
        stage["music"].GetComponent<AudioSource>().Play();
        stage.World.Audio.SetVolume(SoundChannel.Music, 0.5f);
        stage["buttonsound"].GetComponent<AudioSource>().Play();
        // The music's voice is updated while it sounds: 0.7 * 0.5 = 0.35. The button sound is on
        // another channel and starts at 1.
        Assert.Equal(["play beep 0.7 loop", "volume 1 0.35", "play beep 1 once"], output.Log);
    }

    [Fact]
    public void ChangingTheVolumeWhilePlayingReachesTheDevice()
    {
        using var stage = new UiStage(Scene);
        var output = Listen(stage);
        var source = stage["buttonsound"].GetComponent<AudioSource>();
        source.Play();
        source.volume = 0.25f;
        stage.World.Audio.Muted = true;
        // The master mute sends volume 0 to the running voice instead of stopping it.
        Assert.Equal(["play beep 1 once", "volume 1 0.25", "volume 1 0"], output.Log);
    }

    [Fact]
    public void ASwitchedOffSourcePlaysNothing_AndSwitchingItOffStopsItsSound()
    {
        using var stage = new UiStage(Scene);
        var output = Listen(stage);
        var obj = stage["buttonsound"];
        var source = obj.GetComponent<AudioSource>();
        source.Play();
        obj.SetActive(false);
        // Play is tried on a switched-off object, and PlayOneShot below on a disabled component of
        // an active object. Neither may reach the device or add a "sound" event, so one start is
        // all that both lists show for this source.
        source.Play();
        source.Enabled = false;
        obj.SetActive(true);
        source.PlayOneShot("t/beep");
        Assert.Equal(["play beep 1 once", "stop 1"], output.Log);
        Assert.Equal(["music", "buttonsound"], stage.World.Events.Values("sound"));
    }

    [Fact]
    public void TheDumpShowsWhatEachSourcePlaysAndHowLoud()
    {
        using var stage = new UiStage(Scene);
        // Muting leaves the volume at 0.7 and the clip playing: the dump reports the setting and
        // the mute side by side, not the product of the two.
        stage["music"].GetComponent<AudioSource>().mute = true;
        using var stream = new MemoryStream();
        DumpWriter.Write(stage.World, stream);
        var audio = System.Text.Json.JsonDocument.Parse(stream.ToArray()).RootElement.GetProperty("objects").EnumerateArray()
            .ToDictionary(o => o.GetProperty("path").GetString()!, o => System.Text.Json.JsonSerializer.Serialize(o.GetProperty("audio")));
        Assert.Equal("""{"clip":"t/beep","isPlaying":false,"loop":false,"volume":1,"mute":false}""", audio["buttonsound"]);
        Assert.Equal("""{"clip":"t/beep","isPlaying":true,"loop":true,"volume":0.7,"mute":true}""", audio["music"]);
    }

    [Fact]
    public void ASceneNamingAClipThatDoesNotShipFailsToLoad()
    {
        // Dispose only runs if the scene loads after all, so that a failing test leaves no stage
        // behind.
        var error = Assert.Throws<SceneLoadException>(() => new UiStage("""
            [ { "name": "s", "components": [ { "type": "AudioSource", "clip": "t/nothere" } ] } ]
            """).Dispose());
        Assert.Contains(error.Errors, e => e.JsonPath.EndsWith(".clip", StringComparison.Ordinal) && e.Reason.Contains("t/nothere"));
    }

    [Fact]
    public void AClipWhoseFileIsBrokenIsReportedOnceNamingTheFile_AndThenStaysSilent()
    {
        using var stage = new UiStage(Scene);
        var output = Listen(stage);
        // Written after the stage has loaded, so the bad header is first met when the clip is
        // played.
        File.WriteAllText(Path.Combine(stage.AssetsRoot, "audio", "t", "broken.wav"), "not a wav");
        var source = stage["buttonsound"].GetComponent<AudioSource>();
        var error = Assert.ThrowsAny<Exception>(() => source.PlayOneShot("t/broken"));
        Assert.Contains("broken.wav: not a RIFF file", error.InnerException!.Message);
        // The second try must not throw: the clip is known to be broken by now, and the device is
        // not called for it either time.
        source.PlayOneShot("t/broken");
        Assert.Empty(output.Log);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// Attached once the scene is loaded, so the music that starts on load is not in the log, and
    /// the next clip played is voice 1.
    /// </summary>
    private static RecordingOutput Listen(UiStage stage)
    {
        var output = new RecordingOutput();
        stage.World.Audio.Output = output;
        return output;
    }
}

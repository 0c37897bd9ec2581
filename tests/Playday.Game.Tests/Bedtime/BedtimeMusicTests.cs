/*
 * Follows which looping tune is playing as the child plays, taps the lamp, goes home or replays.
 * Tunes lists the looping sources that are playing, and Source fetches one by name so that its
 * volume or mute can be read. Silence and stopping are checked apart: a tune that is switched off
 * is still expected in the list, only unheard.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>
/// The bedtime scene brings the word game's tune, and the lamp the lullaby; the whole game's tune steps
/// back for them and returns after. One tune at a time, and the word game's sound switch reaches them all.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeMusicTests
{
    /// <summary>
    /// Inactive objects are searched too, and Single throws unless exactly one living object has
    /// the name, so a duplicate tune left by a scene change fails the test.
    /// </summary>
    private static AudioSource Source(ScenePlayer player, string name) =>
        player.World.AllObjects(includeInactive: true).Single(o => o.Name == name && o.IsAlive).GetComponent<AudioSource>();

    /// <summary>
    /// Neither volume nor mute is looked at, so a silenced tune still counts as playing.
    /// </summary>
    private static List<string> Tunes(ScenePlayer player) =>
        player.World.AllObjects().Select(o => o.GetComponentOrNull<AudioSource>())
            .Where(s => s is { loop: true, isPlaying: true }).Select(s => s!.GameObject.Name).ToList();

    [Fact]
    public void OneTunePlaysAtATime_InTheBedroomAndAfterComingHome()
    {
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        Assert.Equal(["WordGameMusic"], Tunes(player));

        player.Tap("minigame/PauseButton");
        player.Tap("minigame/PauseScreen/Home");
        player.WaitForScene("MainMenu");
        Assert.Equal(["BgSound"], Tunes(player));
    }

    // Each row is one visit: whether the child turned the sound off on the board, and how it ends.
    [Theory]
    [InlineData(false, "all words")]
    [InlineData(true, "all words")]
    [InlineData(true, "time up")]
    public void TheLampBringsTheLullabyInPlaceOfTheWordGamesTune_HeardOnlyWhenTheSwitchIsOn(bool switchedOff, string ending)
    {
        using var player = new ScenePlayer(seed: 3);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        if (switchedOff) player.Tap("minigame/SoundSwitch");
        if (ending == "all words") board.PlayToTheEnd();
        // When the ending is "time up" nothing is solved, and this wait lets the whole clock run
        // down, hence the limit of 100 s.
        player.WaitUntil(() => player.Object("LampArrow").ActiveInHierarchy, 100f, "the lamp to light up its arrow");
        player.Seconds(0.6f);
        // The board has gone by now, but its tune must last until the lamp is tapped.
        Assert.Equal(["WordGameMusic"], Tunes(player));

        player.Tap("lamp");
        player.Seconds(1f);
        Assert.Equal(["Lullaby"], Tunes(player));
        var lullaby = Source(player, "Lullaby");
        // The switch reaches the lullaby through mute, so its volume reads 0.6 in either case,
        // unlike the word game's tune, whose volume drops to 0.
        Assert.Equal(switchedOff, lullaby.mute);
        Assert.Equal(0.6f, lullaby.volume);
    }

    [Fact]
    public void TheSwitchTurnedOffStaysOffOnTheNextVisit_AndAReplayBringsTheWordGamesTuneBack()
    {
        using var player = new ScenePlayer(seed: 3);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        player.Tap("minigame/SoundSwitch");
        Assert.Equal(0f, Source(player, "WordGameMusic").volume);
        board.PlayToTheEnd();
        player.WaitUntil(() => player.Object("LampArrow").ActiveInHierarchy, 5f, "the lamp to light up its arrow");
        player.Seconds(0.6f);
        player.Tap("lamp");
        player.Seconds(1f);
        player.Tap("endbtns/Replay");
        player.WaitForScene("Level5");

        // The scene has been loaded again, so the silent volume and half-transparent switch below
        // show that the choice outlived it.
        Assert.Equal(["WordGameMusic"], Tunes(player));
        Assert.Equal(0f, Source(player, "WordGameMusic").volume);
        Assert.Equal(0.5f, player.Object("minigame/SoundSwitch").GetComponent<Image>().color.A);
        player.Tap("minigame/StartScreen/Play");
        player.Tap("minigame/SoundSwitch");
        Assert.Equal(0.5f, Source(player, "WordGameMusic").volume);
    }
}

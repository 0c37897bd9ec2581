/*
 * Taps places that advance nothing and reads the latest sound event to learn what answered. One
 * test compares draw order, one taps the board and room beneath the start screen, and the last
 * touches the room during the game, after the board has left and again in the dark. Touch presses
 * at a point rather than on a named object, so whatever lies there answers. Checks on the board,
 * the arrow and the dark room show that the scene's steps stay as they were.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>
/// Touches that take no step of the bedtime scene still answer (a giggle, a boing, a twinkle), and
/// none of them reaches what a card over the board holds or changes a step.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeTouchTests
{
    private static readonly string[] Screens =
        ["minigame/StartScreen", "minigame/PauseScreen", "minigame/GameOverScreen", "minigame/VictoryScreen"];

    private static readonly string[] BoardParts =
        ["minigame/TimerIcon", "minigame/TimeBonusText", "minigame/ScoreBox", "minigame/LevelBadge", "minigame/LettersGrid",
         "minigame/ButtonHint", "minigame/PauseButton", "minigame/SoundSwitch"];

    private static bool Shown(ScenePlayer player, string path) => player.Object(path).ActiveInHierarchy;

    /// <summary>
    /// Last throws if no sound has been played yet, which fails the test as well.
    /// </summary>
    private static string LastSound(ScenePlayer player) => player.EventValues("sound").Last();

    [Fact]
    public void EveryScreenDrawsOverTheBoardsButtonsTimerScoreAndBadge()
    {
        using var player = new ScenePlayer();
        new BedtimeBoard(player).Open();
        var drawOrder = player.World.AllObjects(includeInactive: true).ToList();
        // A later place in the object list means drawn later, hence on top; each screen is checked
        // against each board part.
        Assert.All(Screens, screen => Assert.All(BoardParts, part =>
            Assert.True(drawOrder.IndexOf(player.Object(screen)) > drawOrder.IndexOf(player.Object(part)), $"{screen} draws under {part}")));
    }

    [Theory]
    [InlineData("minigame/PauseButton")]
    [InlineData("minigame/SoundSwitch")]
    [InlineData("minigame/ButtonHint")]
    [InlineData("ToyBox")]
    public void UnderTheStartScreenATouchOnTheBoardOrTheRoomOnlyTwinkles(string path)
    {
        using var player = new ScenePlayer();
        var board = new BedtimeBoard(player).Open();
        var music = player.Object("WordGameMusic").GetComponent<AudioSource>();
        float volume = music.volume;

        // Tapped by path although the start screen covers it, so the tap goes to where the object
        // is and the screen has to catch it.
        player.Tap(path);
        Assert.Equal("Twinkle", LastSound(player));
        Assert.True(Shown(player, "minigame/StartScreen"));
        Assert.False(Shown(player, "minigame/PauseScreen"));
        Assert.False(Shown(player, "minigame/TextHint"));
        Assert.True(board.Game.isPaused);
        Assert.Equal(volume, music.volume);
    }

    [Fact]
    public void TheRoomAnswersEveryTouch_AndTheLampStillPutsItToSleep()
    {
        using var player = new ScenePlayer(seed: 4);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        string reading = board.Reading;
        Touch(player, new Vector3(-450f, -150f, 0f));
        Assert.Equal("Twinkle", LastSound(player));
        Assert.Equal(reading, board.Reading);

        player.WaitUntil(() => Shown(player, "LampArrow"), 100f, "the time to run out and the lamp to light up");
        // The board needs this long to clear away before the room's things can be touched.
        player.Seconds(0.6f);
        (Vector3 At, string Answer)[] room =
        [
            (new(-380f, -110f, 0f), "Bed"), (new(-110f, -120f, 0f), "Bed"), (new(530f, 260f, 0f), "Moon"),
            (new(-230f, 250f, 0f), "Picture"), (new(820f, -330f, 0f), "ToyBox"), (new(570f, -340f, 0f), "Books"),
            (new(300f, -450f, 0f), "Twinkle"), (new(-600f, 300f, 0f), "Twinkle"),
        ];
        // Two of the points lie on the bed and two on bare room, which only twinkles. The order
        // matters, since each answer is read as the last sound before the next touch.
        Assert.All(room, touch =>
        {
            Touch(player, touch.At);
            Assert.Equal(touch.Answer, LastSound(player));
        });
        // After all those touches the lamp is still waiting and the room is not yet dark.
        Assert.True(Shown(player, "LampArrow"));
        Assert.False(Shown(player, "dark"));

        player.Tap("lamp");
        Assert.True(Shown(player, "dark"));
        // The same point answered "Moon" in the lit room; now the moon under "dark" must be the
        // one that wobbles.
        Touch(player, new Vector3(530f, 260f, 0f));
        Assert.Equal("Moon", LastSound(player));
        Assert.NotNull(player.Object("dark/Moon").GetComponentOrNull<WobbleMesh>());
        player.Seconds(0.9f);
        Assert.All(["endbtns/Home", "endbtns/Replay"], b => Assert.Equal(1f, player.Object(b).Transform.LocalScale.X, 2));
    }

    /// <summary>
    /// Presses and releases at one point with no movement between, so it counts as a tap and not a
    /// drag.
    /// </summary>
    private static void Touch(ScenePlayer player, Vector3 at)
    {
        player.Press(at);
        player.Release();
    }
}

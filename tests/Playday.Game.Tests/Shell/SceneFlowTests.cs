/*
 * Plays the splash, the menu, the loading screen and the way in and out of the level scenes
 * headless, and checks where each press leads. A test starts a scene through its own ScenePlayer,
 * waits until that scene is active and its fade has let go, taps objects by path, then reads
 * object states, the scene name or the world's event log. The wait has to come before the tap,
 * because a press during the fade is swallowed. Some checks read static instances such as
 * GameManager.Instance and Menu.instance, which outlive a single test, so the class belongs to the
 * GameStatics collection.
 */
using Playday.Engine;
using Playday.Game.Scenes.Bedtime;
using Playday.Game.Scenes.Decoration;
using Playday.Game.Scenes.Feeding;
using Playday.Game.Scenes.House;
using Playday.Game.Scenes.Laundry;

namespace Playday.Game.Tests;

[Collection(GameStatics.Name)]
public sealed class SceneFlowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has its own world
    /// and its own temporary user folder, deleted again in Dispose.
    /// </summary>
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheFirstStartShowsTheMainPageWithoutTheScrollDemonstration()
    {
        player.Start();
        Assert.Equal(SceneNames.Splash, player.Scene);
        player.WaitForScene(SceneNames.MainMenu, 4f);
        // The load time comes from the last scene event, not from the clock, because WaitForScene
        // returns only once the fade-in is over and the clock would include that fade.
        float menuAt = player.Events.Last(e => e.Kind == "scene").Time;
        Assert.InRange(menuAt, 2f, 2.7f);

        player.Seconds(3f);
        Assert.True(player.Object("MainPage").ActiveSelf);
        Assert.False(player.Object("SelectionPage").ActiveSelf);
        Assert.Equal(0f, player.PositionOf("SelectionPage/Scroll View").Y);
    }

    [Fact]
    public void PlayOpensTheSelectionPageWithItsScrollDemonstrationAndBackReturnsToTheMainPage()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);
        player.Seconds(2.2f);

        player.Tap("MainPage/Play");
        player.WaitUntil(() => player.Object("SelectionPage").ActiveSelf, 3f, "the selection page");
        Assert.False(player.Object("MainPage").ActiveSelf);
        Assert.True(GameManager.Instance.selection);
        // The two waits must stay in this order: the list rests at 0 before it moves, so waiting
        // for 0 first could pass before any scrolling. The lower end is compared with a small
        // margin, the return exactly.
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y <= -1023.9f, 3f, "the list scrolled down");
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y == 0f, 4f, "the list scrolled back");

        player.Tap("SelectionPage/Back");
        player.WaitUntil(() => player.Object("MainPage").ActiveSelf, 3f, "the main page");
        Assert.False(player.Object("SelectionPage").ActiveSelf);
        Assert.False(GameManager.Instance.selection);
    }

    [Theory]
    [InlineData(1, "GamePlay")]
    [InlineData(2, "Level2")]
    [InlineData(3, "Level3")]
    [InlineData(4, "Level4")]
    [InlineData(5, "Level5")]
    public void ALevelButtonLoadsTheLoadingScreenAndAboutThreeSecondsLaterThatLevel(int level, string scene)
    {
        OpenSelectionPage();
        string button = $"SelectionPage/Scroll View/Level{level}";

        player.Tap(button + "/Normal");
        Assert.True(player.Object(button + "/Pressed").ActiveSelf);
        Assert.True(player.Object(button + "/Tick").ActiveSelf);
        Assert.False(player.Object(button + "/Normal").ActiveSelf);
        // Only the scene name is awaited here, not the end of the fade as in WaitForScene, so that
        // the time is taken on the first frame of the loading screen. The same holds for the level
        // below, which leaves the 3 to 4 seconds free of fade time.
        player.WaitUntil(() => player.Scene == SceneNames.Loading, 2f, "the loading screen");
        float loadingAt = player.World.Clock.RealTime;
        player.WaitUntil(() => player.Scene == scene, 5f, $"scene {scene}");
        Assert.InRange(player.World.Clock.RealTime - loadingAt, 3f, 4f);

        // Two further seconds give a stray second load time to appear; the last two scene events
        // must still be the loading screen and the level.
        player.Seconds(2f);
        var scenes = player.EventValues("scene").ToList();
        Assert.Equal([SceneNames.Loading, scene], scenes[^2..]);
        Assert.Equal(level, Menu.instance!.Level_Selection);
    }

    [Fact]
    public void HomeInAPlaySceneOpensTheSelectionPage()
    {
        player.Start("Level3");
        player.WaitForScene("Level3");

        player.Tap("Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
        Assert.False(player.Object("MainPage").ActiveSelf);
    }

    /// <summary>
    /// Each row carries a function instead of a controller, because the static has to be read twice
    /// while the test runs: once with the scene alive and once after it has ended. Level5 names its
    /// home button differently, so the name is part of the row.
    /// </summary>
    public static TheoryData<string, string, Func<Behaviour?>> Controllers => new()
    {
        { "GamePlay", "Home", () => HouseScene.instance },
        { "Level2", "Home", () => Eating.instance },
        { "Level3", "Home", () => Washing.instance },
        { "Level4", "Home", () => Decoration.instance },
        { "Level5", "HomeButton", () => Sleeping.instance },
    };

    // A late call through the static would otherwise reach the dead controller and keep its world alive.
    [Theory]
    [MemberData(nameof(Controllers))]
    public void AControllersStaticInstanceIsClearedWhenItsSceneEnds_ADeadOneCountsAsMissing(string scene, string home, Func<Behaviour?> instance)
    {
        player.Start(scene);
        player.WaitForScene(scene);
        var controller = Assert.IsAssignableFrom<Behaviour>(instance());

        player.Seconds(1f);
        player.Tap(home);
        player.WaitForScene(SceneNames.MainMenu);

        // The static itself must be null by now, while the reference taken earlier still points at
        // the old controller; Require.Alive has to refuse that one as if it were missing.
        Assert.Null(instance());
        Assert.Throws<MissingSceneObjectException>(() => Require.Alive(controller, scene));
    }

    [Fact]
    public void NothingCanBePressedWhileTheSceneFadesIn()
    {
        player.Start("Level2");
        // Three frames are 0.05 s, well inside the fade; asserting Fading first proves that the
        // tap really lands during it. The absent button sound shows that the press was not taken
        // at all, rather than taken without effect.
        player.Frames(3);
        Assert.True(player.Fading);

        player.Tap("Home");
        player.Seconds(1f);
        Assert.Equal("Level2", player.Scene);
        Assert.DoesNotContain("buttonsound", player.EventValues("sound"));
    }

    [Fact]
    public void TheBackKeyAsksForAnInterstitialEveryTimeAndLeavesTheExitDialogShown()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);

        // Each Key call is a full press and release over two frames. Three of them must give three
        // ad events, and the dialog must still be up, so a repeated Escape does not toggle it
        // shut.
        for (int i = 0; i < 3; i++) player.Key(Key.Escape);
        Assert.Equal(3, player.EventValues("ad").Count(a => a == "Interstial_Show"));
        Assert.True(player.Object("Exit").ActiveSelf);

        player.Tap("Exit/No");
        Assert.False(player.Object("Exit").ActiveSelf);
        Assert.Equal(Cues.ButtonSound, player.EventValues("sound").Last());
        player.Key(Key.Escape);
        player.Tap("Exit/Yes");
        Assert.Contains("quit", player.Events.Select(e => e.Kind));
    }

    [Fact]
    public void YesInTheExitDialogEndsAHeadlessRunAsItClosesTheWindow()
    {
        // The session would run to 60 s by itself. The script presses Yes at 2.5 s, so a clock
        // that stops between 2.5 and 2.6 shows that the quit ended the run and not the end time.
        var input = InputScript.Parse("in.json", """[ {"t": 2, "key": "Escape"}, {"t": 2.5, "tap": "Exit/Yes"} ]""");
        var session = new GameSession(player.World, input, endTime: 60f);
        session.Start(SceneNames.MainMenu, (world, scene) => GameStart.Begin(world, scene));
        HeadlessRunner.Run(session);
        Assert.InRange(player.World.Clock.RealTime, 2.5f, 2.6f);
    }

    [Fact]
    public void ReloadingTheSplashLeavesOneAdsFacadeAndOneBackgroundSoundTheFirstOnes()
    {
        player.Start();
        player.WaitForScene(SceneNames.MainMenu, 4f);
        var ads = AdsManager.instance;
        var music = BgSoundController.Instance;

        BlackOut.FadeTo(SceneNames.Splash);
        // Waiting for the splash first matters: the menu is still the active scene when the fade
        // is asked for, so a wait for the menu alone could be met by the old one.
        player.WaitForScene(SceneNames.Splash);
        player.WaitForScene(SceneNames.MainMenu, 4f);

        Assert.Same(ads, Assert.Single(player.World.FindObjectsOfType<AdsManager>()));
        Assert.Same(music, Assert.Single(player.World.FindObjectsOfType<BgSoundController>()));
        // The event log covers the whole run, so a single BgSound entry means the second pass
        // through the splash did not start the music again.
        Assert.Single(player.EventValues("sound"), s => s == "BgSound");
    }

    private void OpenSelectionPage()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);
        player.Seconds(2.2f);
        player.Tap("MainPage/Play");
        // The fade must be over as well as the page active, since the callers tap a level button
        // next and the overlay would take that press.
        player.WaitUntil(() => player.Scene == SceneNames.MainMenu && player.Object("SelectionPage").ActiveSelf && !player.Fading, 3f, "the selection page");
        player.WaitUntil(() => player.PositionOf("SelectionPage/Scroll View").Y == 0f, 4f, "the cards in place");
    }
}

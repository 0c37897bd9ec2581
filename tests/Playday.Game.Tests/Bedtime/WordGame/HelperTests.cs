/*
 * Checks the small components around the word game by running them in a live scene. Each test
 * builds its own WordStage from JSON fragments, where moreLists joins the controller's component
 * list and extraObjects joins the scene's object list. It then steps frames or taps through the
 * pointer and reads the game, the preferences and the event log. Building a stage resets static
 * state such as Sleeping.instance, so the class belongs to a shared collection, whose tests xUnit
 * runs one after another.
 */
using Jumblix;
using Jumblix.Types;
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>The word game's small helpers: list hand-over, sound switch, click sounds, selection, music and loader.</summary>
[Collection(GameStatics.Name)]
public sealed class HelperTests
{
    /// <summary>
    /// The leading comma is needed because WordStage pastes this text straight after the last
    /// object of its scene's array. The switch finds its audio source through the tag "Music".
    /// </summary>
    private const string SwitchAndMusic = """
        , { "name": "Music", "tag": "Music", "components": [ { "type": "AudioSource", "clip": "wordgame_music" } ] },
          { "name": "Switch", "pos": [0, 400], "sprite": "ui/sound_on",
            "button": { "onClick": [ { "target": "@Switch", "method": "ToggleSound" } ] },
            "components": [ { "type": "JBXToggleSound", "soundObjectTag": "Music" } ] }
        """;

    [Fact]
    public void TheListWithHintsIsHandedOverAsItIsAndAnEmptyPlainListChangesNothing()
    {
        // The game holds the very array of the list component, so playing a puzzle writes through
        // to it: the taken entry's word becomes "" while its hint stays. The empty JBXWords comes
        // later on the controller and still must not replace that array.
        using var stage = new WordStage(["CAT|CAT"], moreLists: """, { "type": "JBXWords", "words": [] }""");
        var list = stage.Game.GameObject.GetComponent<JBXWordsWithHints>();
        Assert.Same(list.wordsWithHints, stage.Game.wordsWithHints);
        stage.WaitForPuzzle();
        Assert.Equal("", list.wordsWithHints[0].word);
        Assert.Equal("CAT", list.wordsWithHints[0].textHint);
    }

    [Fact]
    public void HintsShownFromTheStartAreFree()
    {
        // WordStage already puts one JBXWordsWithHints on the controller, so Last() picks the one
        // added here. Its loss of 0.25 is raised to 1, a factor that takes nothing off the points,
        // both in the component and in the game.
        using var stage = new WordStage([], moreLists: """, { "type": "JBXWordsWithHints", "showHintAtStart": true, "hintBonusLoss": 0.25 }""");
        Assert.Equal((true, 1f), (stage.Game.showHintAtStart, stage.Game.hintBonusLoss));
        Assert.Equal(1f, stage.Game.GameObject.GetComponents<JBXWordsWithHints>().Last().hintBonusLoss);
    }

    [Fact]
    public void APlainWordListCreatedLastReplacesTheListWithoutHints()
    {
        // Component order decides: the plain list follows the hinted one, so its two words win and
        // the hint of CAT is gone.
        using var stage = new WordStage(["CAT|CAT"], moreLists: """, { "type": "JBXWords", "words": ["DOG", "SUN"] }""");
        Assert.Equal(["DOG", "SUN"], stage.Game.wordsWithHints.Select(e => e.word));
        Assert.All(stage.Game.wordsWithHints, e => Assert.False(e.HasTextHint || e.HasImageHint));
    }

    [Fact]
    public void TheSoundSwitchRemembersItsStateAcrossLoads()
    {
        // Look and Music search the world on each call, so checks made after LoadNow read the
        // reloaded scene's objects.
        using var stage = new WordStage([], extraObjects: SwitchAndMusic);
        Image Look() => stage.World.Find("Switch").GetComponent<Image>();
        AudioSource Music() => stage.World.Find("Music").GetComponent<AudioSource>();
        Assert.Equal((1f, 1f), (stage.World.Prefs.GetFloat("SoundVolume"), Look().color.A));

        stage.TapObject("Switch");
        Assert.Equal((0f, 0.5f, 0f), (stage.World.Prefs.GetFloat("SoundVolume"), Look().color.A, Music().volume));

        stage.World.Scenes.LoadNow(WordStage.SceneName);
        Assert.Equal((0f, 0.5f), (Music().volume, Look().color.A));

        // A stored volume between 0 and 1 is drawn dimmed like "off", and the next tap takes it to
        // full volume: 0.7 becomes 1, not 0.
        stage.World.Prefs.SetFloat("SoundVolume", 0.7f);
        stage.World.Scenes.LoadNow(WordStage.SceneName);
        Assert.Equal(0.5f, Look().color.A);
        stage.TapObject("Switch");
        Assert.Equal((1f, 1f), (Music().volume, Look().color.A));
    }

    [Fact]
    public void ClickSoundsPlayOnClickAndWhenShown()
    {
        using var stage = new WordStage([], extraObjects: """
            , { "name": "Clicker", "pos": [0, 400], "sprite": "ui/play", "button": { "onClick": [] },
                "components": [ { "type": "JBXPlaySound", "sound": "buttonsound" } ] },
              { "name": "Shown", "active": false, "components": [ { "type": "JBXPlaySound", "sound": "buttonsound", "playOnStart": true } ] }
            """);
        stage.Frames(1);
        int before = stage.EffectSounds;
        stage.TapObject("Clicker");
        Assert.Equal(before + 1, stage.EffectSounds);
        // No frame is stepped before the count, so the sound has to start within SetActive itself.
        stage.Object("Shown").SetActive(true);
        Assert.Equal(before + 2, stage.EffectSounds);
    }

    [Fact]
    public void AForcedSelectionComesBackAfterATapOnEmptySpace()
    {
        using var stage = new WordStage([], extraObjects: """
            , { "name": "Go", "pos": [0, 400], "sprite": "ui/play", "button": { "onClick": [] } },
              { "name": "Keys", "components": [ { "type": "JBXSelectButton", "selectedButton": "@Go", "forceSelect": true } ] }
            """);
        var go = stage.World.Find("Go");
        stage.Frames(1);
        Assert.Same(go, stage.World.UI.EventSystem.SelectedGameObject);
        // Pressing on empty space clears the selection within that frame, and the forced selection
        // puts it back one frame later. The two single steps keep those states apart.
        stage.World.Input.PointerDown(stage.World.Camera.WorldToScreen(new(-800, -400, 0)));
        stage.Frames(1);
        Assert.Null(stage.World.UI.EventSystem.SelectedGameObject);
        stage.Frames(1);
        Assert.Same(go, stage.World.UI.EventSystem.SelectedGameObject);
    }

    [Fact]
    public void TheMusicOfTheFirstVisitPlaysOnAndIsNeverDoubled()
    {
        using var stage = new WordStage([], extraObjects: """
            , { "name": "Music", "tag": "Music", "components": [ { "type": "JBXGlobalMusic" },
                { "type": "AudioSource", "clip": "wordgame_music", "loop": true, "playOnAwake": true } ] }
            """);
        stage.Frames(1);
        var first = stage.World.Find("Music");
        // Each reload brings another tagged "Music" object from the scene text. The surviving one
        // must be the first visit's object, still playing.
        for (int visit = 0; visit < 2; visit++)
        {
            stage.World.Scenes.LoadNow(WordStage.SceneName);
            stage.Frames(2);
        }
        Assert.Same(first, Assert.Single(stage.World.FindGameObjectsWithTag("Music")));
        Assert.True(first.GetComponent<AudioSource>().isPlaying);
    }

    [Fact]
    public void ALoadAskedForWhilePausedStillHappensAfterItsDelay()
    {
        using var stage = new WordStage(["CAT"], """, "startCanvas": "@StartScreen" """, """
            , { "name": "StartScreen" },
              { "name": "Again", "pos": [0, 400], "sprite": "ui/replay",
                "button": { "onClick": [ { "target": "@Again", "method": "RestartLevel" } ] },
                "components": [ { "type": "JBXLoadLevel", "loadDelay": 1, "soundLoad": "buttonsound" } ] }
            """);
        stage.Frames(2);
        Assert.Equal(0f, stage.World.Clock.TimeScale);
        int sounds = stage.EffectSounds;
        stage.TapObject("Again");
        Assert.Equal(sounds + 1, stage.EffectSounds);
        // The time scale is 0 here, so the one-second delay must run on unscaled time. The tap's
        // two frames plus 0.9 s come to about 0.93 s, still too early; another 0.2 s passes the
        // mark. The count starts at 1 from the stage's own first load.
        stage.Seconds(0.9f);
        Assert.Equal(1, stage.Count("scene", WordStage.SceneName));
        stage.Seconds(0.2f);
        Assert.Equal(2, stage.Count("scene", WordStage.SceneName));
    }
}

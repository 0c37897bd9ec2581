/*
 * Drives the settings page with pointer presses and checks both what changes at once and what is
 * stored. Most tests open the menu, hold the gear to open the page, tap controls by path, and
 * compare shown texts, audio volumes or preferences. To prove that a choice is kept, Restart
 * builds a second world over the same user folder, so only what was written there can carry over.
 * Tests that need a special starting state write preferences, files or system languages through
 * the player's world before they open the page.
 */
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The grown-ups' settings page on the menu, played through the pointer.</summary>
[Collection(GameStatics.Name)]
public sealed class SettingsPageTests : IDisposable
{
    /// <summary>
    /// Ends in a slash so that a control's name can be appended directly; the page object itself is
    /// therefore looked up by its path without this constant.
    /// </summary>
    private const string Page = "SettingsPage/Page/";
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATapOnTheGearOpensNothingATwoSecondHoldOpensThePage()
    {
        OpenMenu();
        // Tap keeps the pointer down for a single frame, far short of the hold that OpenSettings
        // performs on the same gear.
        player.Tap("MainPage/Settings");
        Assert.False(player.Object("SettingsPage/Page").ActiveSelf);

        OpenSettings();
        Assert.True(player.Object("SettingsPage/Page").ActiveSelf);
        player.Tap(Page + "Close");
        Assert.False(player.Object("SettingsPage/Page").ActiveSelf);
    }

    [Fact]
    public void SettingsAreHeardAtOnceAndSurviveARestart()
    {
        OpenMenu();
        OpenSettings();
        // One tap moves a volume by 0.2: two taps take the music from 1 to 0.6, and one takes the
        // effects to 0.8. The checks round to three decimals because repeated float steps need not
        // land exactly on those values.
        player.Tap(Page + "MusicDown");
        player.Tap(Page + "MusicDown");
        player.Tap(Page + "SoundsDown");
        player.Tap(Page + "VoicesSwitch");
        player.Tap(Page + "FullSwitch");

        Assert.Equal(0.6f, player.World.Audio.VolumeOf(SoundChannel.Music), 3);
        Assert.Equal(0.8f, player.World.Audio.VolumeOf(SoundChannel.Effects), 3);
        Assert.Equal(0f, player.World.Audio.VolumeOf(SoundChannel.Voice));
        Assert.True(player.World.Platform.FullScreen);
        Assert.Equal(0.6f, player.Object(Page + "MusicBar/Fill").GetComponent<Image>().fillAmount, 3);
        Assert.False(player.Object(Page + "VoicesSwitch/On").ActiveSelf);

        // The new world has never seen the taps, so its volumes can only come from the stored
        // preferences.
        var again = Restart();
        Assert.Equal(0.6f, again.Audio.VolumeOf(SoundChannel.Music), 3);
        Assert.Equal(0.8f, again.Audio.VolumeOf(SoundChannel.Effects), 3);
        Assert.Equal(0f, again.Audio.VolumeOf(SoundChannel.Voice));
        Assert.True(ParentSettings.StoredFullScreen(again));
    }

    [Fact]
    public void TheChildLockStartsOnAndThePlayTimeOff_EachStepsAndIsKept()
    {
        OpenMenu();
        OpenSettings();
        Assert.True(player.Object(Page + "LockSwitch/On").ActiveSelf);
        Assert.Equal("Off", PlayTimeShown());
        Assert.StartsWith("Version ", player.Object(Page + "Version").GetComponent<Text>().text);

        player.Tap(Page + "LockSwitch");
        var shown = new List<string>();
        // Seven taps for six steps: the seventh repeats 60 min, which shows that the list stops at
        // its top and does not wrap round to Off. The one tap down then leaves 45, the number the
        // restarted world must report.
        for (int i = 0; i < 7; i++) { player.Tap(Page + "PlayTimeUp"); shown.Add(PlayTimeShown()); }
        player.Tap(Page + "PlayTimeDown");

        Assert.Equal(["10 min", "15 min", "20 min", "30 min", "45 min", "60 min", "60 min"], shown);
        Assert.False(player.Object(Page + "LockSwitch/On").ActiveSelf);
        var again = Restart();
        Assert.False(ParentSettings.ChildLockOn(again));
        Assert.Equal(45, ParentSettings.PlayTimeLimit(again));
    }

    /// <summary>
    /// A stored 90 is accepted as it stands although the buttons never offer it. By contrast, 12.5
    /// counts as no limit even though it lies between two steps, and so do 241 and -3. From Off, a
    /// tap down stays at Off.
    /// </summary>
    [Theory]
    [InlineData(90f, 90, "60 min")]  // a hand-written value off the steps goes to the nearest step down
    [InlineData(241f, 0, "Off")]
    [InlineData(12.5f, 0, "Off")]
    [InlineData(-3f, 0, "Off")]
    public void AStoredLimitOutsideTheRangeCountsAsNone(float stored, int limit, string afterDown)
    {
        OpenMenu();
        player.World.Prefs.SetFloat(ParentSettings.PlayMinutes, stored);
        Assert.Equal(limit, ParentSettings.PlayTimeLimit(player.World));
        OpenSettings();
        player.Tap(Page + "PlayTimeDown");
        Assert.Equal(afterDown, PlayTimeShown());
    }

    [Fact]
    public void SwitchScanningStepsOffSlowMediumFastIsKeptAsItsSecondsAndTheMouseStillWorksThePage()
    {
        OpenMenu();
        OpenSettings();
        Assert.Equal("Off", ScanShown());

        var shown = new List<string>();
        // The fourth tap stays at Fast, so this list does not wrap either. What is stored is the
        // seconds per step, so a quicker setting is a smaller number: Medium is 2, Fast is 1, and
        // 0 means Off.
        for (int i = 0; i < 4; i++) { player.Tap(Page + "ScanUp"); shown.Add(ScanShown()); }
        Assert.Equal(["Slow", "Medium", "Fast", "Fast"], shown);
        Assert.Equal(1f, player.World.Prefs.GetFloat("ScanSeconds"));
        player.Tap(Page + "ScanDown");
        Assert.Equal("Medium", ScanShown());
        Assert.Equal(2f, Restart().Prefs.GetFloat("ScanSeconds"));

        // From Medium two taps reach Off by way of Slow; the third checks that the lower end
        // holds.
        for (int i = 0; i < 3; i++) player.Tap(Page + "ScanDown");
        Assert.Equal("Off", ScanShown());
        Assert.Equal(0f, player.World.Prefs.GetFloat("ScanSeconds"));
    }

    private string ScanShown() => Shown("ScanValue");


    [Fact]
    public void TheLanguageStepsFromTheComputersThroughEachNamedInItself_ShowsFromTheNextFrameAndIsKept()
    {
        ((HeadlessPlatform)player.World.Platform).SystemLanguages = ["de", "fr"];
        // The system languages are already set when the menu begins. German comes first in that
        // list, so it is the one shown while nothing has been chosen.
        OpenMenu();
        OpenSettings();
        Assert.Equal(("Musik", "Wie der Computer"), (Shown("MusicLabel"), Shown("LanguageChoice/Name")));

        var seen = new List<(string, string, string?)>();
        // Five taps go once round: four named languages, then back to the computer's own. The
        // texts are read straight after each tap, whose press and release take one frame each, so
        // the page must have changed its wording by then.
        for (int i = 0; i < 5; i++)
        {
            player.Tap(Page + "LanguageChoice");
            seen.Add((Shown("MusicLabel"), Shown("LanguageChoice/Name"), player.World.Prefs.GetString(ParentSettings.Language)));
        }

        Assert.Equal([("Music", "English", "en"), ("Musique", "Français", "fr"), ("Musik", "Deutsch", "de"),
            ("Música", "Español", "es"), ("Musik", "Wie der Computer", null)], seen);
        // Following the computer is stored as no key at all, which is why the last entry above
        // holds null.
        Assert.False(player.World.Prefs.HasKey(ParentSettings.Language));
        // Two taps from the computer's choice pass English and stop at French. French must then
        // reach the play time's word for Off, the folder of the voice clips and the restarted
        // world.
        player.Tap(Page + "LanguageChoice");
        player.Tap(Page + "LanguageChoice");
        Assert.Equal("Non", PlayTimeShown());
        Assert.EndsWith(Path.Combine("audio", "fr", "VoiceSound1.wav"), player.World.Audio.Clips.PathOf("VoiceSound1"));
        Assert.Equal("fr", Restart().Language.Current);
    }

    /// <summary>
    /// An unknown stored value must not be matched loosely: "../fr" contains a shipped language's
    /// name and is still passed over for the computer's Spanish.
    /// </summary>
    [Theory]
    [InlineData("xx")]
    [InlineData("../fr")]
    [InlineData("")]
    public void AStoredLanguageTheGameDoesNotShipFollowsTheComputer(string stored)
    {
        ((HeadlessPlatform)player.World.Platform).SystemLanguages = ["es"];
        player.World.Prefs.SetString(ParentSettings.Language, stored);
        OpenMenu();
        Assert.Equal("es", player.World.Language.Current);
        OpenSettings();
        Assert.Equal("Como el ordenador", Shown("LanguageChoice/Name"));
    }

    /// <summary>
    /// Reads Shown, where the language tests find the translated wording.
    /// </summary>
    private string Shown(string path) => player.Object(Page + path).GetComponent<Text>().Shown;

    private string PlayTimeShown() => Shown("PlayTimeValue");

    [Fact]
    public void ACorruptPreferencesFileGivesTheDefaultsAndIsKeptAside()
    {
        string prefs = Path.Combine(player.Folder, "config", "prefs.json");
        Directory.CreateDirectory(Path.GetDirectoryName(prefs)!);
        // The text breaks off before the value, so it cannot be parsed as JSON. The player's world
        // already exists at this point, so the test depends on the preferences being read only
        // afterwards.
        File.WriteAllText(prefs, "{ \"MusicVolume\": ");
        OpenMenu();

        Assert.Equal(1f, player.World.Audio.VolumeOf(SoundChannel.Music));
        Assert.Equal("{ \"MusicVolume\": ", File.ReadAllText(Path.Combine(player.Folder, "config", "prefs.corrupt.json")));
    }

    [Fact]
    public void HoldingTheBinDeletesKeepsakesAndBestScoresButKeepsTheSettings()
    {
        OpenMenu();
        Directory.CreateDirectory(player.World.Folders.Data);
        // The three files tell apart what may go: both pictures end in .png, yet only the one with
        // the screenshot name is deleted, so the choice is made by name pattern and not by
        // extension.
        File.WriteAllText(player.World.Folders.DataFile("24-12-2026_10-00-00_screenshot.png"), "png");
        File.WriteAllText(player.World.Folders.DataFile("errors.log"), "kept");
        File.WriteAllText(player.World.Folders.DataFile("holiday.png"), "a parent's own");
        player.World.Prefs.SetFloat("Level5HighScore", 120f);
        OpenSettings();
        player.Tap(Page + "MusicDown");
        // A mere tap on the bin must delete nothing, so the score is checked before the real hold
        // begins.
        player.Tap(Page + "Clear");
        Assert.True(player.World.Prefs.HasKey("Level5HighScore"));

        player.Press(player.PositionOf(Page + "Clear"));
        player.Hold(2.2f);
        player.Release();

        Assert.False(player.World.Prefs.HasKey("Level5HighScore"));
        Assert.Equal(["errors.log", "holiday.png"], Directory.GetFiles(player.World.Folders.Data).Select(Path.GetFileName).Order());
        Assert.Equal(0.8f, player.World.Prefs.GetFloat(ParentSettings.MusicVolume), 3);
        Assert.True(player.Object(Page + "Cleared").ActiveSelf);
    }

    private void OpenMenu()
    {
        player.Start(SceneNames.MainMenu);
        player.WaitForScene(SceneNames.MainMenu);
        player.Seconds(2.5f);
    }

    /// <summary>
    /// Needs the main page in view, since the press goes to wherever the gear stands now. Release
    /// follows the hold because the pointer would otherwise stay down for the next tap.
    /// </summary>
    private void OpenSettings()
    {
        player.Press(player.PositionOf("MainPage/Settings"));
        player.Hold(2.2f);
        player.Release();
    }

    /// <summary>
    /// Stands in for closing and reopening the game: same folder, new world. It steps no frames
    /// itself, so callers read the values as they are right after GameStart.Begin.
    /// </summary>
    private World Restart()
    {
        var world = GameWorlds.Create(player.Folder, seed: 1);
        GameStart.Begin(world, SceneNames.MainMenu);
        return world;
    }
}

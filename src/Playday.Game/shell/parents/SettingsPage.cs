using System.Globalization;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The grown-ups' page, opened by a two-second hold on a gear: music and effects volume in five steps,
/// The grown-ups' page, opened by a two-second hold on a gear: music and effects volume in five steps,
/// voices, full screen and the child lock on or off, the play-time limit, the pace of one-switch
/// scanning (off, slow, medium, fast), the language, a held button that clears the keepsakes and best
/// scores, and the version. Every change is stored at once and heard (or read) from the next frame. Its
/// words are scene data in English, shown in the game's language.
/// </summary>
[Says(AsTheComputer)]
[Finds(Cues.ButtonSound, typeof(AudioSource))]
public sealed class SettingsPage : Behaviour
{
    private const float Step = 0.2f;
    private static readonly int[] PlayTimeSteps = [0, 10, 15, 20, 30, 45, 60];
    private const string AsTheComputer = "As the computer";

    public GameObject? Page;
    /// <summary>Bars filled to the music and effects volumes.</summary>
    public Image? MusicLevel;
    public Image? EffectsLevel;
    /// <summary>Switches whose child 0 shows "on" and child 1 "off".</summary>
    public GameObject? VoicesSwitch;
    public GameObject? FullScreenSwitch;
    public GameObject? ChildLockSwitch;
    /// <summary>Shows the play-time limit: <see cref="offText"/>, or <see cref="minutesText"/> with the minutes for {0}.</summary>
    public Text? PlayTime;
    [Shown] public string offText = "";
    [Shown] public string minutesText = "{0}";
    /// <summary>Shows the scanning pace, one of <see cref="scanTexts"/>: off, slow, medium, fast.</summary>
    public Text? Scan;
    [Shown] public string[] scanTexts = ["0", "1", "2", "3"];
    /// <summary>Shows <see cref="versionText"/> with the version for {0}.</summary>
    public Text? Version;
    [Shown] public string versionText = "{0}";
    /// <summary>Shown for a moment once the keepsakes have been cleared.</summary>
    public GameObject? Cleared;
    /// <summary>The language chosen, named in itself, or "as the computer".</summary>
    public Text? LanguageChoice;

    public void open()
    {
        Cues.Play(World, Cues.ButtonSound);
        Need(Cleared).SetActive(false);
        Need(Page).SetActive(true);
        Show();
    }

    public void close()
    {
        Cues.Play(World, Cues.ButtonSound);
        Need(Page).SetActive(false);
    }

    public void musicdown() => Nudge(SoundChannel.Music, -Step);
    public void musicup() => Nudge(SoundChannel.Music, Step);
    public void effectsdown() => Nudge(SoundChannel.Effects, -Step);
    public void effectsup() => Nudge(SoundChannel.Effects, Step);

    public void togglevoices()
    {
        ParentSettings.SetVoices(World, !ParentSettings.VoicesOn(World));
        Answer();
    }

    public void togglefullscreen()
    {
        ParentSettings.SetFullScreen(World, !World.Platform.FullScreen);
        Answer();
    }

    public void togglechildlock()
    {
        ParentSettings.SetChildLock(World, !ParentSettings.ChildLockOn(World));
        Answer();
    }

    public void playtimedown()
    {
        int now = ParentSettings.PlayTimeLimit(World);
        ParentSettings.SetPlayTimeLimit(World, PlayTimeSteps.LastOrDefault(m => m < now));
        Answer();
    }

    public void playtimeup()
    {
        int now = ParentSettings.PlayTimeLimit(World);
        ParentSettings.SetPlayTimeLimit(World, PlayTimeSteps.FirstOrDefault(m => m > now, now));
        Answer();
    }

    public void scandown() => StepScan(-1);
    public void scanup() => StepScan(1);

    /// <summary>Steps through the computer's language and then each shipped one, named in itself.</summary>
    public void nextlanguage()
    {
        var codes = World.Language.Names.Codes.ToList();
        string? chosen = ParentSettings.ChosenLanguage(World);
        int next = chosen is null ? 0 : codes.IndexOf(chosen) + 1;
        ParentSettings.SetLanguage(World, next < codes.Count ? codes[next] : null);
        Answer();
    }

    public void clearkeepsakes()
    {
        ParentSettings.ClearKeepsakesAndScores(World);
        Need(Cleared).SetActive(true);
        Answer();
    }

    private void Nudge(SoundChannel channel, float by)
    {
        ParentSettings.SetVolume(World, channel, ParentSettings.Volume(World, channel) + by);
        Answer();
    }

    private void StepScan(int by)
    {
        ParentSettings.SetScanPace(World, ParentSettings.ScanPace(World) + by);
        Answer();
    }

    // The click is an effect, so a grown-up hears the new effects volume straight away.
    private void Answer()
    {
        Show();
        Cues.Play(World, Cues.ButtonSound);
    }

    private void Show()
    {
        Need(MusicLevel).fillAmount = ParentSettings.Volume(World, SoundChannel.Music);
        Need(EffectsLevel).fillAmount = ParentSettings.Volume(World, SoundChannel.Effects);
        ShowSwitch(Need(VoicesSwitch), ParentSettings.VoicesOn(World));
        ShowSwitch(Need(FullScreenSwitch), World.Platform.FullScreen);
        ShowSwitch(Need(ChildLockSwitch), ParentSettings.ChildLockOn(World));
        int minutes = ParentSettings.PlayTimeLimit(World);
        Need(PlayTime).text = minutes == 0 ? Say(offText) : Say(minutesText).Replace("{0}", minutes.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        int pace = ParentSettings.ScanPace(World);
        Need(Scan).text = pace < scanTexts.Length ? Say(scanTexts[pace]) : "";
        Need(Version).text = Say(versionText).Replace("{0}", GameVersion.Text, StringComparison.Ordinal);
        Need(LanguageChoice).text = ParentSettings.ChosenLanguage(World) is { } chosen ? World.Language.Names.NameOf(chosen) : Say(AsTheComputer);
    }

    private string Say(string english) => World.Language.Text(english);

    private static T Need<T>(T? part) where T : class => Require.Present(part, "part of the settings page");

    private static void ShowSwitch(GameObject toggle, bool on)
    {
        toggle.Transform.GetChild(0).GameObject.SetActive(on);
        toggle.Transform.GetChild(1).GameObject.SetActive(!on);
    }
}

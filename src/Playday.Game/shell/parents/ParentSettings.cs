using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The grown-ups' settings, kept in the preferences: music and effects volume, the spoken voices,
/// full screen, the child lock, the play-time limit, one-switch scanning and the language. They live in
/// the world's sound, language and the platform, or are read where they matter, so every scene honours
/// them at once.
/// </summary>
public static class ParentSettings
{
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    public const string Voices = "Voices";
    public const string FullScreen = "FullScreen";
    public const string ChildLock = "ChildLock";
    public const string PlayMinutes = "PlayMinutes";
    public const int MostPlayMinutes = 240;
    public const string Language = "Language";
    private const string BestScoreSuffix = "HighScore";

    /// <summary>Gives the world's sound the stored volumes; called when a run begins.</summary>
    public static void ApplySound(World world)
    {
        world.Audio.SetVolume(SoundChannel.Music, world.Prefs.GetFloat(MusicVolume, 1f));
        world.Audio.SetVolume(SoundChannel.Effects, world.Prefs.GetFloat(EffectsVolume, 1f));
        world.Audio.SetVolume(SoundChannel.Voice, VoicesOn(world) ? 1f : 0f);
    }

    public static float Volume(World world, SoundChannel channel) =>
        world.Prefs.GetFloat(VolumeKey(channel), 1f);

    public static void SetVolume(World world, SoundChannel channel, float volume)
    {
        float value = MathF.Round(Math.Clamp(volume, 0f, 1f), 2);
        world.Prefs.SetFloat(VolumeKey(channel), value);
        world.Audio.SetVolume(channel, value);
    }

    // Voices are on or off rather than a volume, so only music and effects have a stored volume.
    private static string VolumeKey(SoundChannel channel) => channel == SoundChannel.Music ? MusicVolume : EffectsVolume;

    public static bool VoicesOn(World world) => world.Prefs.GetFloat(Voices, 1f) > 0.5f;

    public static void SetVoices(World world, bool on)
    {
        world.Prefs.SetFloat(Voices, on ? 1f : 0f);
        world.Audio.SetVolume(SoundChannel.Voice, on ? 1f : 0f);
    }

    /// <summary>The stored choice, or null when the grown-ups never made one.</summary>
    public static bool? StoredFullScreen(World world) =>
        world.Prefs.HasKey(FullScreen) ? world.Prefs.GetFloat(FullScreen) > 0.5f : null;

    public static void SetFullScreen(World world, bool on)
    {
        world.Prefs.SetFloat(FullScreen, on ? 1f : 0f);
        world.Platform.FullScreen = on;
    }

    /// <summary>On unless the grown-ups turned it off: keys and pads then reach grown-ups' buttons only by a long hold.</summary>
    public static bool ChildLockOn(World world) => world.Prefs.GetFloat(ChildLock, 1f) > 0.5f;

    public static void SetChildLock(World world, bool on) => world.Prefs.SetFloat(ChildLock, on ? 1f : 0f);

    /// <summary>The play-time limit in minutes, 0 for none; a stored value that is not a whole number from 0 to 240 counts as none.</summary>
    public static int PlayTimeLimit(World world)
    {
        float minutes = world.Prefs.GetFloat(PlayMinutes, 0f);
        return minutes is >= 0 and <= MostPlayMinutes && minutes == MathF.Floor(minutes) ? (int)minutes : 0;
    }

    public static void SetPlayTimeLimit(World world, int minutes) =>
        world.Prefs.SetFloat(PlayMinutes, Math.Clamp(minutes, 0, MostPlayMinutes));

    /// <summary>The pace of one-switch scanning: off, slow, medium and fast, as the seconds of a step (0 for off).</summary>
    public static readonly float[] ScanPaces = [0f, 3f, 2f, 1f];

    /// <summary>Which of <see cref="ScanPaces"/> is stored; a step set by hand counts as the nearest pace.</summary>
    public static int ScanPace(World world)
    {
        float seconds = world.Prefs.GetFloat(EventSystem.ScanPreference);
        if (!(seconds > 0f)) return 0;
        return Array.IndexOf(ScanPaces, ScanPaces.Skip(1).MinBy(pace => MathF.Abs(pace - seconds)));
    }

    public static void SetScanPace(World world, int pace) =>
        world.Prefs.SetFloat(EventSystem.ScanPreference, ScanPaces[Math.Clamp(pace, 0, ScanPaces.Length - 1)]);

    /// <summary>The language the grown-ups chose, or null when the game follows the computer (also for a stored code the game does not ship).</summary>
    public static string? ChosenLanguage(World world) =>
        world.Prefs.GetString(Language) is { } code && world.Language.Ships(code) ? code : null;

    /// <summary>The computer's language when the game ships it, else English.</summary>
    public static string SystemLanguage(World world) => world.Language.FirstShipped(world.Platform.SystemLanguages);

    /// <summary>Writes and speaks the chosen language, or the computer's; called when a run begins.</summary>
    public static void ApplyLanguage(World world) => world.Language.Use(ChosenLanguage(world) ?? SystemLanguage(world));

    /// <summary>Null follows the computer: the key is then absent from the preferences.</summary>
    public static void SetLanguage(World world, string? code)
    {
        if (code is null) world.Prefs.DeleteKeys(key => key == Language);
        else world.Prefs.SetString(Language, code);
        ApplyLanguage(world);
    }

    /// <summary>Deletes the keepsake pictures and forgets the best scores; the settings themselves stay.</summary>
    public static void ClearKeepsakesAndScores(World world)
    {
        world.Platform.ClearKeepsakes();
        foreach (string file in ScreenshotFiles.Keepsakes(world.Folders.Data).ToList()) TryDelete(world, file);
        world.Prefs.DeleteKeys(key => key.EndsWith(BestScoreSuffix, StringComparison.Ordinal));
    }

    private static void TryDelete(World world, string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { world.Log($"cannot delete the keepsake {file}: {e.Message}"); }
    }
}

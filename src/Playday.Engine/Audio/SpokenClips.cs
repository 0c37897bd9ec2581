namespace Playday.Engine;

/// <summary>
/// Where a clip's file is: a spoken line is in the folder of each language (audio/en/NAME.wav,
/// audio/fr/NAME.wav), every other sound in audio/ itself. The English folder tells which clips are
/// spoken; it is listed once, when first asked.
/// </summary>
public sealed class SpokenClips(string audioFolder)
{
    private HashSet<string>? names;

    public string PathOf(string clip, string language) =>
        IsSpoken(clip) ? Path.Combine(audioFolder, language, clip + ".wav") : Path.Combine(audioFolder, clip + ".wav");

    public bool IsSpoken(string clip) => Names.Contains(clip);

    /// <summary>The spoken clips of a language's folder, by name; none when it has no folder.</summary>
    public static IEnumerable<string> In(string audioFolder, string language)
    {
        string folder = Path.Combine(audioFolder, language);
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.wav").Select(Path.GetFileNameWithoutExtension).OfType<string>() : [];
    }

    private HashSet<string> Names => names ??= In(audioFolder, LanguageSystem.English).ToHashSet(StringComparer.Ordinal);
}

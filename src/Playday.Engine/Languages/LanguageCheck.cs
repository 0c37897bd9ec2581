/*
 * Compares the shipped language files with one another and with the texts the game shows, and
 * returns each problem as a SceneError. Run reads the list of languages first, then every listed
 * table, and uses the English table as the base for the rest. A list or English table that cannot
 * be read ends the run early, since nothing could be compared. The helpers are iterators that do
 * their work only when Run drains them into its list, so problems come out in the order of those
 * calls.
 */
using System.Reflection;

namespace Playday.Engine;

/// <summary>
/// What the scene check asks of the languages: every text of the scene files and of the code is in
/// the English table, every other table holds exactly the English table's texts, the font draws
/// every letter of every table, and every language speaks every spoken line, each from a line of its
/// voices.json.
/// </summary>
public static class LanguageCheck
{
    public const string VoicesFile = "voices.json";

    /// <summary>Nothing to check for a game without a languages folder: it shows its texts as written.</summary>
    public static IEnumerable<SceneError> Run(World world, IReadOnlyList<ShownText> shown)
    {
        var errors = new List<SceneError>();
        string root = world.Scenes.Assets.Root;
        var language = world.Language;
        if (!Directory.Exists(language.Folder)) return errors;
        LanguageNames names;
        try { names = LanguageNames.Read(Path.Combine(language.Folder, LanguageNames.FileName)); }
        catch (InvalidDataException e) { return [new SceneError(Relative(root, Path.Combine(language.Folder, LanguageNames.FileName)), "$", e.Message)]; }
        // Only adds an error and goes on: whether the run can continue is decided below, by
        // whether an English table was read.
        if (!names.Codes.Contains(LanguageSystem.English))
            errors.Add(new SceneError($"languages/{LanguageNames.FileName}", "$", "English is not listed; it is the language every other one is checked against"));
        var tables = new Dictionary<string, StringTable>();
        foreach (string code in names.Codes)
        {
            string file = language.FileOf(code, LanguageSystem.TableFile);
            try { tables[code] = StringTable.Read(file); }
            catch (InvalidDataException e) { errors.Add(new SceneError(Relative(root, file), "$", e.Message)); }
        }
        // Errors of tables that failed to read are already in the list and go back with it; the
        // voices are not checked either in this case.
        if (!tables.TryGetValue(LanguageSystem.English, out var english)) return errors;
        errors.AddRange(UnknownTexts(english, shown, world.Scenes.Registry.Types));
        // English passes through this loop too: compared with itself it gives no mismatch, but its
        // letters still need the font.
        foreach (var (code, table) in tables)
        {
            string file = $"languages/{code}/{LanguageSystem.TableFile}";
            errors.AddRange(Mismatch(english, table, file));
            errors.AddRange(Undrawable(table, file));
            if (FontGlyphs.FirstUndrawable(names.NameOf(code)) is { } c)
                errors.Add(new SceneError($"languages/{LanguageNames.FileName}", $"$.{code}", $"the font cannot draw {FontGlyphs.Describe(c)}"));
        }
        errors.AddRange(Voices(root, language, names.Codes.ToList()));
        return errors;
    }

    private static IEnumerable<SceneError> UnknownTexts(StringTable english, IReadOnlyList<ShownText> shown, IEnumerable<Type> types)
    {
        const string Where = "languages/en/" + LanguageSystem.TableFile;
        foreach (var text in shown)
            if (!english.TryGet(text.English, out _))
                yield return new SceneError(text.File, text.Path, $"the text \"{text.English}\" is not in {Where}, so no language can show it");
        // Attributes are inherited, so a text declared on a base class is reported again under
        // each registered subclass.
        foreach (var type in types)
            foreach (var says in type.GetCustomAttributes<SaysAttribute>())
                foreach (string text in says.Texts)
                    if (!english.TryGet(text, out _))
                        yield return new SceneError($"the code of {type.Name}", "$", $"the text \"{text}\" is not in {Where}, so no language can show it");
    }

    private static IEnumerable<SceneError> Mismatch(StringTable english, StringTable table, string file)
    {
        foreach (string key in english.Keys)
            if (!table.TryGet(key, out _)) yield return new SceneError(file, $"$[\"{key}\"]", "missing: the game shows this text");
        foreach (string key in table.Keys)
            if (!english.TryGet(key, out _)) yield return new SceneError(file, $"$[\"{key}\"]", "the game shows no such text (it is not in the English table)");
    }

    private static IEnumerable<SceneError> Undrawable(StringTable table, string file)
    {
        // Tests the shown text, not the key, and reports only the first undrawable letter of each
        // entry.
        foreach (string key in table.Keys)
            if (table.TryGet(key, out string text) && FontGlyphs.FirstUndrawable(text) is { } c)
                yield return new SceneError(file, $"$[\"{key}\"]", $"the font cannot draw {FontGlyphs.Describe(c)}");
    }

    // Every language speaks the same lines: a clip one of them has and another lacks would be silent there.
    private static IEnumerable<SceneError> Voices(string root, LanguageSystem language, List<string> codes)
    {
        string audio = Path.Combine(root, "audio");
        var clips = codes.ToDictionary(c => c, c => SpokenClips.In(audio, c).ToHashSet(StringComparer.Ordinal));
        // The union of all languages' clips is what each must have. If en has "a" and "b" and fr
        // only "a", the union holds both, and fr is told that "b" is missing and that en speaks
        // it.
        var every = clips.Values.SelectMany(c => c).ToHashSet(StringComparer.Ordinal);
        foreach (string code in codes)
        {
            foreach (string clip in every.Where(c => !clips[code].Contains(c)).Order(StringComparer.Ordinal))
                yield return new SceneError($"audio/{code}/{clip}.wav", "$", $"missing: {clips.First(c => c.Value.Contains(clip)).Key} speaks this line");
            string file = language.FileOf(code, VoicesFile);
            var (lines, unread) = ReadLines(file);
            // One error stands for the whole file; going on with the empty table ReadLines returns
            // would report every clip as missing as well.
            if (unread is not null)
            {
                yield return new SceneError(Relative(root, file), "$", unread);
                continue;
            }
            foreach (string clip in every.Where(c => !lines.TryGet(c, out _)).Order(StringComparer.Ordinal))
                yield return new SceneError(Relative(root, file), $"$[\"{clip}\"]", "missing: the line tools/voices.sh speaks for this clip");
            // The other direction: a line whose clip no language has. If another language has the
            // clip, the first loop has already reported it missing here.
            foreach (string clip in lines.Keys.Where(c => !every.Contains(c)))
                yield return new SceneError(Relative(root, file), $"$[\"{clip}\"]", $"no language has audio/<language>/{clip}.wav: run tools/voices.sh");
        }
    }

    private static (StringTable Lines, string? Problem) ReadLines(string file)
    {
        try { return (StringTable.Read(file), null); }
        catch (InvalidDataException e) { return (StringTable.Empty, e.Message); }
    }

    /// <summary>
    /// Forward slashes give the same path in an error on every system.
    /// </summary>
    private static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
}

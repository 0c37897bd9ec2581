namespace Playday.Engine;

/// <summary>
/// The language the game writes and speaks: its string table, which turns the English texts of the
/// scene files and the code into that language, and the folder its spoken clips come from. English
/// is the language when none is chosen or a table cannot be read; a game that ships no English table
/// shows its texts as written. A change shows from the next frame.
/// </summary>
public sealed class LanguageSystem(string assetsRoot, IErrorSink errors)
{
    public const string English = "en";
    public const string TableFile = "strings.json";

    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    // None until a language is first used: a world that never chose one (a test's) shows its texts as they are.
    private StringTable? table;
    private LanguageNames? names;

    public string Folder { get; } = Path.Combine(assetsRoot, "languages");

    public string Current { get; private set; } = English;

    /// <summary>Every shipped language, named in itself; read when first asked for.</summary>
    public LanguageNames Names => names ??= ReadNames();

    public string FileOf(string code, string file) => Path.Combine(Folder, code, file);

    public bool Ships(string code) => LanguageCode.IsPlain(code) && File.Exists(FileOf(code, TableFile));

    /// <summary>The first of the wanted languages that ships, else English.</summary>
    public string FirstShipped(IEnumerable<string> wanted) => wanted.FirstOrDefault(Ships) ?? English;

    /// <summary>Speaks and writes that language from now on; one the game does not ship, or cannot read, is English.</summary>
    public void Use(string code)
    {
        string chosen = Ships(code) ? code : English;
        Current = chosen;
        if (!Ships(chosen))
        {
            table = null;
            return;
        }
        try { table = StringTable.Read(FileOf(chosen, TableFile)); }
        catch (InvalidDataException e)
        {
            errors.Report(e, $"the {chosen} string table");
            (Current, table) = (English, chosen == English ? StringTable.Empty : ReadEnglish());
        }
    }

    /// <summary>A scene file's text as shown; a text the table does not hold (a number, a letter) shows as it is.</summary>
    public string Translate(string text) => text.Length > 0 && table is not null && table.TryGet(text, out string shown) ? shown : text;

    /// <summary>A text the code shows (declared with <see cref="SaysAttribute"/>); one missing from the table is reported once and shown in English.</summary>
    public string Text(string english)
    {
        if (table is null) return english;
        if (table.TryGet(english, out string shown)) return shown;
        if (reported.Add(Current + "\n" + english))
            errors.Report(new KeyNotFoundException($"\"{english}\" is missing from {FileOf(Current, TableFile)}"), "showing a text");
        return english;
    }

    private StringTable? ReadEnglish()
    {
        if (!Ships(English)) return null;
        try { return StringTable.Read(FileOf(English, TableFile)); }
        catch (InvalidDataException e)
        {
            errors.Report(e, "the English string table");
            return StringTable.Empty;
        }
    }

    private LanguageNames ReadNames()
    {
        try { return LanguageNames.Read(Path.Combine(Folder, LanguageNames.FileName)); }
        catch (InvalidDataException e)
        {
            errors.Report(e, "the list of languages");
            return new LanguageNames([(English, "English")]);
        }
    }
}

using Jumblix.Types;
using Playday.Engine;

namespace Jumblix;

/// <summary>
/// Fills the <see cref="JBXWordsWithHints"/> after it on the controller's object with the word list of
/// the game's language when the scene is built, so the list is handed over as the scene data's own.
/// Each list must give every level of the game its words: a load asks it of the list it plays (so a
/// broken list of another language keeps no one from playing), the scene check of every language's.
/// </summary>
public sealed class WordsOfLanguage : Behaviour, ISceneChecked
{
    /// <summary>The most tiles a row of the board holds.</summary>
    public int longestWord = 6;

    protected override void Awake()
    {
        string file = World.Language.FileOf(World.Language.Current, LanguageWordList.FileName);
        try { GetComponent<JBXWordsWithHints>().wordsWithHints = LanguageWordList.Read(file).Entries(); }
        catch (InvalidDataException e) { World.Errors.Report(e, "the word game's words"); }
    }

    public IEnumerable<(string Field, string Problem)> SceneProblems()
    {
        var parts = GameObject.GetComponents<Component>().ToList();
        if (parts.FindIndex(c => c is JBXWordsWithHints) < parts.IndexOf(this))
            yield return ("", $"needs a {nameof(JBXWordsWithHints)} after it on its object, to hand the words over");
        if (GameObject.GetComponentOrNull<JBXGameController>() is not { } controller)
        {
            yield return ("", $"needs the {nameof(JBXGameController)} on its object");
            yield break;
        }
        int perLevel = controller.wordsPerLevel;
        foreach (string code in World.Scenes.Checking ? World.Language.Names.Codes : [World.Language.Current])
        {
            var problems = Read(code, out var list, out var lines) is { } unread
                ? [unread]
                : new WordListRules(perLevel, longestWord, World.Scenes.Assets).Problems(list!, lines!);
            // The check keeps one problem per component, so a list's problems are told together.
            if (problems.Any()) yield return ("", $"languages/{code}/{LanguageWordList.FileName}: {string.Join("; ", problems)}");
        }
    }

    private string? Read(string code, out LanguageWordList? list, out StringTable? lines)
    {
        (list, lines) = (null, null);
        try
        {
            list = LanguageWordList.Read(World.Language.FileOf(code, LanguageWordList.FileName));
            lines = StringTable.Read(World.Language.FileOf(code, LanguageCheck.VoicesFile));
            return null;
        }
        catch (InvalidDataException e) { return e.Message; }
    }
}

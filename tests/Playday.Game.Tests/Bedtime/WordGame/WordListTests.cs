/*
 * Tests the list logic on plain arrays, with no scene. WordListFigures.Analyse finds the starting
 * size, EntrySearch.Find picks the next entry of a given size, and TileTexts cuts an entry into
 * tiles and the answer they spell. An empty word marks a played entry, which both the analysis and
 * the search pass over. With mixWholeSentences on, an entry with spaces is measured in words
 * instead of letters.
 */
using Jumblix;
using Jumblix.Types;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>How the list is read: its sizes at scene start, which entry each puzzle takes, and how an entry becomes tiles.</summary>
public sealed class WordListTests
{
    private static WordWithHints[] List(params string[] words) => words.Select(w => new WordWithHints { word = w }).ToArray();

    /// <summary>
    /// The values are longest entry, letters count and words in sentence. The smallest size found
    /// replaces 10000, which stays if no unplayed entry exists.
    /// </summary>
    private static readonly WordListFigures Fresh = new(0, 10000, 0);

    /// <summary>
    /// Longest always counts characters, even for sentences: "ice cream" has size 2 but length 9.
    /// Two spaces in a row enclose an empty word, so "a  b" has size 3.
    /// </summary>
    public static TheoryData<string[], bool, int, int, int> Analyses => new()
    {
        // words, mixWholeSentences, lettersCount, longestWordLength, wordsInSentence
        { ["cat", "dog", "bird", "lion", "mouse"], false, 3, 5, 0 },
        { ["", "lion", "", "bird"], false, 4, 4, 0 },
        { ["", ""], false, 10000, 0, 0 },
        { [], false, 10000, 0, 0 },
        { ["ice cream"], false, 9, 9, 0 },
        { ["ice cream"], true, 2, 9, 2 },
        { ["the big dog", "cat", "a b"], true, 2, 11, 2 },
        { ["the big dog", "mouse"], true, 3, 11, 3 },
        { ["a  b"], true, 3, 4, 3 },
    };

    [Theory]
    [MemberData(nameof(Analyses))]
    public void AnalysisFindsTheStartingSizeAndTheLongestEntry(string[] words, bool mix, int letters, int longest, int inSentence) =>
        Assert.Equal(new WordListFigures(longest, letters, inSentence), WordListFigures.Analyse(List(words), mix, Fresh));

    /// <summary>
    /// Each sentence looked at leaves its word count behind, even when it does not match: finding
    /// "cake" after "ice cream" leaves 2. The search stops at its match, so a later sentence has no
    /// effect. Blank entries do not match even size 0.
    /// </summary>
    public static TheoryData<string[], bool, int, int, int> Searches => new()
    {
        // words, mixWholeSentences, size wanted, position found, wordsInSentence afterwards (from 0)
        { ["cat", "dog", "bird"], false, 3, 0, 0 },
        { ["", "dog", "cat"], false, 3, 1, 0 },
        { ["bird", "lion"], false, 3, -1, 0 },
        { ["", ""], false, 0, -1, 0 },
        { ["ice cream", "cake"], false, 9, 0, 0 },
        { ["ice cream", "cake"], true, 4, 1, 2 },
        { ["a b c", "the big dog", "ice cream"], true, 3, 0, 3 },
        { ["hot dog", "the big dog", "ice cream"], true, 3, 1, 3 },
        { ["hot dog", "milk", "the big dog"], true, 4, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void SearchTakesTheFirstUnplayedEntryOfTheSize(string[] words, bool mix, int size, int found, int inSentence)
    {
        int wordsInSentence = 0;
        Assert.Equal(found, EntrySearch.Find(List(words), size, mix, ref wordsInSentence));
        Assert.Equal(inSentence, wordsInSentence);
    }

    [Fact]
    public void PlayedEntriesNeverComeBackInListOrder()
    {
        var list = List("cat", "dog", "bird", "lion", "mouse");
        var figures = WordListFigures.Analyse(list, false, Fresh);
        int unused = 0;
        var played = new List<string>();
        // Blanking each found word is what moves the search on. After cat and dog no size 3 is
        // left, so Find returns -1 and the longer words remain unplayed.
        for (int i; (i = EntrySearch.Find(list, figures.LettersCount, false, ref unused)) >= 0;)
        {
            played.Add(list[i].word);
            list[i].word = "";
        }
        Assert.Equal(["cat", "dog"], played);
    }

    /// <summary>
    /// Answers join the tiles without spaces, matching what the board reads when solved. Leading or
    /// doubled spaces produce empty tiles.
    /// </summary>
    public static TheoryData<string, bool, string[], string> Cuts => new()
    {
        { "cat", false, ["c", "a", "t"], "cat" },
        { "ice cream", false, ["i", "c", "e", " ", "c", "r", "e", "a", "m"], "ice cream" },
        { "ice cream", true, ["ice", "cream"], "icecream" },
        { "the big dog", true, ["the", "big", "dog"], "thebigdog" },
        { "the  big", true, ["the", "", "big"], "thebig" },
        { " hi", true, ["", "hi"], "hi" },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void EntryIsCutIntoTilesAndAnAnswer(string word, bool sentence, string[] tiles, string answer)
    {
        Assert.Equal(tiles, TileTexts.Of(word, sentence));
        Assert.Equal(answer, TileTexts.Answer(word, sentence));
    }
}

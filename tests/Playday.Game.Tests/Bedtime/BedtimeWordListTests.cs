/*
 * Checks the bedtime word lists language by language, first as data and then by playing them.
 * InLanguage stores the language before any scene starts, and the tests read the list from the
 * loaded game. Levels are tied to word length, starting at three letters and growing by one, so
 * the list needs every length in between and enough words of each.
 */
using Jumblix;
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>
/// The bedtime scene's word list in each language, as the game loads it: fit for the very young, drawn
/// with the shared pictures, and giving every level of the game its words.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeWordListTests
{
    public static TheoryData<string> Languages => ["en", "fr", "de", "es"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryWordMakesTilesToSwapAndHasAPictureAndEveryLevelHasWordsEnough(string language)
    {
        using var player = InLanguage(language);
        player.Start("Level5");
        var game = player.World.FindObjectOfType<JBXGameController>()!;
        var list = game.GetComponent<JBXWordsWithHints>().wordsWithHints;
        Assert.All(list, entry =>
        {
            Assert.True(TileTexts.Of(entry.word, sentence: false).Length >= 2, $"\"{entry.word}\" makes one tile only");
            Assert.Equal(entry.word, entry.textHint);
            Assert.Null(player.World.Scenes.Assets.CheckSprite(entry.imageHint!));
        });
        Assert.Equal(list.Length, list.Select(e => e.word).Distinct().Count());
        // Maps each word length to the number of words that have it.
        var sizes = list.GroupBy(e => e.word.Length).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(3, sizes.Keys.Min());
        // The lengths must have no gap: four different lengths have to be 3, 4, 5 and 6.
        Assert.Equal(Enumerable.Range(3, sizes.Count), sizes.Keys.Order());
        Assert.All(sizes.Values, count => Assert.True(count >= game.wordsPerLevel));
        Assert.True(sizes.Keys.Max() <= game.GetComponent<WordsOfLanguage>().longestWord);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void PlayedToTheEndEveryLevelPlaysItsWordsOfTheLanguageAndSaysThemInIt(string language)
    {
        using var player = InLanguage(language);
        var board = new BedtimeBoard(player).Begin();
        var listed = board.Game.wordsWithHints.Select(e => e.textHint!).ToList();
        int perLevel = board.Game.wordsPerLevel;

        var played = board.PlayToTheEnd();

        // The count is the longest length minus 3, plus 1. With a longest word of 6 letters that
        // gives lengths 3 to 6, and two words per level would then be played as 3, 3, 4, 4, 5, 5,
        // 6, 6.
        var levels = Enumerable.Range(3, listed.Max(w => w.Length) - 2);
        Assert.Equal(levels.SelectMany(length => Enumerable.Repeat(length, perLevel)), played.Select(w => w.Length));
        Assert.All(played, word => Assert.Contains(word, listed));
        Assert.True(player.Object("minigame/VictoryScreen").ActiveSelf || board.Game.isGameOver);
        // The spoken clip must resolve to the file in the chosen language's own folder.
        Assert.EndsWith(Path.Combine("audio", language, "word_cup.wav"), player.World.Audio.Clips.PathOf("word_cup"));
    }

    [Fact]
    public void FrenchTilesShowTheirAccentedLetters()
    {
        using var player = InLanguage("fr");
        var board = new BedtimeBoard(player).Begin();
        var seen = new List<string>();
        // Ends when the game does, when a word comes round again, or at the first word with one of
        // the two accented letters.
        while (board.WaitForPuzzle() && !seen.Contains(board.Game.currentWord))
        {
            seen.Add(board.Game.currentWord);
            // The tiles are out of order, so both sides are sorted: the same letters must be
            // there, each as often as in the word.
            Assert.Equal(board.Game.currentWord.Order(), board.Reading.Order());
            if (seen.Any(w => w.Contains('Œ') || w.Contains('É'))) break;
            board.Solve();
            player.WaitUntil(() => board.Game.isGameOver || board.Game.currentWord != seen[^1], 6f, "the next word");
        }
        Assert.Contains(seen, w => w.Contains('Œ') || w.Contains('É'));
    }

    /// <summary>
    /// Returns a player with no scene started, so the language is in place when the caller loads
    /// one. The caller must dispose it.
    /// </summary>
    private static ScenePlayer InLanguage(string language)
    {
        var player = new ScenePlayer(seed: 7);
        player.World.Prefs.SetString(ParentSettings.Language, language);
        return player;
    }
}

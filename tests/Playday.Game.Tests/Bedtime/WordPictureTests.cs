/*
 * Plays the bedtime word puzzles through a ScenePlayer with a fixed seed and checks speech by
 * counting sound events in the player's log. A word and the letters spelled after solving are
 * logged as temp1, a picked tile as Letter(Clone). The log keeps growing during a visit, so the
 * tests compare running totals instead of looking at the latest event.
 */
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime;

/// <summary>
/// Each word of the bedtime board shows its picture beside the tiles and is said aloud when its puzzle
/// appears; once solved it is spelled, tile by tile, and said again; a picked tile says its letter.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class WordPictureTests
{
    private const string Picture = "minigame/temp1";

    [Fact]
    public void EveryWordShowsItsOwnPictureAndIsSaidOnceTheGameRuns()
    {
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Open();
        player.Frames(2);
        // Two frames after opening the word is still unsaid; speech waits for the tap on Play.
        Assert.DoesNotContain("temp1", player.EventValues("sound"));

        player.Tap("minigame/StartScreen/Play");
        var said = new List<string>();
        int lines = 0;
        while (said.Count < 3 && board.WaitForPuzzle())
        {
            var entry = board.Game.wordsWithHints.Single(e => e.textHint == board.Game.currentWord);
            Assert.Equal(entry.imageHint, player.Object(Picture).GetComponent<Image>().sprite);
            said.Add(board.Game.currentWord);
            lines += 1;
            Assert.Equal(lines, Said(player));
            board.Solve();
            // Solving adds one line per letter and one for the repeated word. A first word of
            // three letters takes the total from 1 to 5, and the next word's appearance makes it
            // 6.
            lines += said[^1].Length + 1;
            // Game over also ends the wait, since the word need not change after the last puzzle.
            player.WaitUntil(() => board.Game.isGameOver || board.Game.currentWord != said[^1], 6f, "the next word");
        }
        Assert.Equal(3, said.Count);
    }

    private static int Said(ScenePlayer player) => player.EventValues("sound").Count(s => s == "temp1");

    [Fact]
    public void ASolvedWordIsSpelledTileByTileAfterThePraise_ThenSaidAgain()
    {
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        string word = board.Game.currentWord;
        int before = Said(player);
        board.Solve();
        var letters = board.Tiles.Select(t => player.Object(t + "/Text")).ToList();

        player.Seconds(1f);
        // A full second after solving no letter has been said yet; that time belongs to the
        // praise.
        Assert.Equal(before, Said(player));
        for (int i = 0; i < letters.Count; i++)
        {
            player.WaitUntil(() => Said(player) == before + i + 1, 1f, $"letter {i + 1} of {word} said");
            // The lift is an animation, so it gets six frames to pass 1.1 before the scale is
            // read.
            player.Frames(6);
            Assert.True(letters[i].Transform.LocalScale.X > 1.1f, $"letter {i + 1} lifts as it is said");
        }
        player.WaitUntil(() => Said(player) == before + letters.Count + 1, 1f, $"{word} said again");
        Assert.Equal(word, board.Game.currentWord);
    }

    /// <summary>
    /// Accented letters are named by their lower-case hex code: É is U+00C9, hence uc9, and Œ is
    /// U+0152, hence u152.
    /// </summary>
    [Theory]
    [InlineData('C', "letter_c")]
    [InlineData('É', "letter_uc9")]
    [InlineData('Œ', "letter_u152")]
    public void ALetterIsSpokenByItsOwnClip(char letter, string clip) => Assert.Equal(clip, Jumblix.LetterVoices.ClipOf(letter));

    [Fact]
    public void APickedTileSaysItsLetter_AndAPickTheGameIgnoresStaysSilent()
    {
        using var player = new ScenePlayer(seed: 5);
        var board = new BedtimeBoard(player).Begin();
        board.WaitForPuzzle();
        int TileLines() => player.EventValues("sound").Count(s => s == "Letter(Clone)");

        player.Tap(board.Tiles[0]);
        Assert.Equal(1, TileLines());
        player.Tap(board.Tiles[1]);
        Assert.Equal(2, TileLines());
        Assert.True(board.Game.isSwapping);
        // Two picks have started a swap, so this third tap is ignored and the count must stay at
        // 2.
        player.Tap(board.Tiles[2]);
        Assert.Equal(2, TileLines());
    }
}

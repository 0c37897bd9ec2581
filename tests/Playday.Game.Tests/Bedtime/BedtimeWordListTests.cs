/*
 * Loads the scene and inspects the word list held by its game controller, without playing a
 * puzzle. Each entry is checked by itself, then the list as a whole for repeats and for enough
 * words of each length.
 */
using Jumblix;

namespace Playday.Game.Tests.Bedtime;

/// <summary>The bedtime scene's word list as the scene file sets it: fit for the very young and for every level.</summary>
[Collection(GameStatics.Name)]
public sealed class BedtimeWordListTests
{
    [Fact]
    public void EveryWordMakesTilesToSwapAndHasItsOwnPictureAndEveryLevelHasWordsEnough()
    {
        using var player = new ScenePlayer();
        player.Start("Level5");
        var game = player.World.FindObjectOfType<JBXGameController>()!;
        var list = game.GetComponent<JBXWordsWithHints>().wordsWithHints;
        Assert.All(list, entry =>
        {
            // A word that made a single tile would leave nothing to swap.
            Assert.True(TileTexts.Of(entry.word, sentence: false).Length >= 2, $"\"{entry.word}\" makes one tile only");
            Assert.Equal(entry.word, entry.textHint);
            Assert.Equal("wordgame/pic_" + entry.word.ToLowerInvariant(), entry.imageHint);
        });
        Assert.Equal(list.Length, list.Select(e => e.word).Distinct().Count());
        var sizes = list.GroupBy(e => e.word.Length).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal([3, 4, 5], sizes.Keys.Order());
        // Words are grouped by length, and each of the lengths 3, 4 and 5 must be able to fill a
        // whole level.
        Assert.All(sizes.Values, count => Assert.True(count >= game.wordsPerLevel));
    }
}

/*
 * Checks the shuffle for fairness, for working in place and for repeatability, with a SeededRandom
 * passed in so each run gives the same result.
 */
using Jumblix;
using Playday.Engine;

namespace Playday.Game.Tests.Bedtime.WordGame;

/// <summary>The list shuffle: in place, every order equally likely, replayable from the seed.</summary>
public sealed class WordShuffleTests
{
    [Fact]
    public void EveryOrderOfThreeComesUpAboutEquallyOften()
    {
        var counts = new Dictionary<string, int>();
        var random = new SeededRandom(11);
        // Three items have 6 orders, so each is expected 1000 times and may come up 900 to 1100
        // times.
        const int runs = 6000;
        for (int run = 0; run < runs; run++)
        {
            string order = string.Concat(WordShuffle.Shuffle(["a", "b", "c"], random));
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }
        Assert.Equal(6, counts.Count);
        Assert.All(counts.Values, n => Assert.InRange(n, runs / 6 * 0.9, runs / 6 * 1.1));
    }

    [Fact]
    public void ShufflesInPlaceAndTheSameSeedGivesTheSameOrder()
    {
        string[] items = ["cat", "dog", "sun", "bed", "cup", "bus"];
        var shuffled = WordShuffle.Shuffle(items, new SeededRandom(5));
        Assert.Same(items, shuffled);
        Assert.Equal(WordShuffle.Shuffle(["cat", "dog", "sun", "bed", "cup", "bus"], new SeededRandom(5)), shuffled);
        // Sorting the result shows that no word was lost or doubled.
        Assert.Equal(["bed", "bus", "cat", "cup", "dog", "sun"], shuffled.Order());
    }
}

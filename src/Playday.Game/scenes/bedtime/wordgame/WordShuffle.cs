using Playday.Engine;

namespace Jumblix;

/// <summary>The forward Fisher–Yates shuffle, in place, on the engine's seeded generator.</summary>
internal static class WordShuffle
{
    public static T[] Shuffle<T>(T[] items, SeededRandom random)
    {
        for (int i = 0; i < items.Length; i++)
        {
            int j = random.Range(i, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }
}

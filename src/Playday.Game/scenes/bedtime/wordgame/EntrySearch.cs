using Jumblix.Types;

namespace Jumblix;

/// <summary>Finds the first unplayed entry of the wanted size.</summary>
internal static class EntrySearch
{
    /// <summary>
    /// The entry's position, or -1. A sentence passed on the way leaves its word count in
    /// wordsInSentence, which is what decides how the entry found is cut into tiles.
    /// </summary>
    public static int Find(WordWithHints[] entries, int size, bool mixWholeSentences, ref int wordsInSentence)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            string word = entries[i].word;
            if (EntrySize.IsSentence(word, mixWholeSentences))
            {
                wordsInSentence = EntrySize.WordCount(word);
                if (wordsInSentence == size) return i;
            }
            else if (word.Length == size && size > 0) return i;
        }
        return -1;
    }
}

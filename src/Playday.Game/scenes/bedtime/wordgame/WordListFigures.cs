using Jumblix.Types;

namespace Jumblix;

/// <summary>
/// What the controller learns from its list when the scene starts: the size to begin with (the smallest
/// entry), the longest entry, and the word count of the last sentence.
/// </summary>
internal readonly record struct WordListFigures(int LongestWordLength, int LettersCount, int WordsInSentence)
{
    public static WordListFigures Analyse(IEnumerable<WordWithHints> entries, bool mixWholeSentences, WordListFigures start)
    {
        var (longest, letters, inSentence) = start;
        foreach (var entry in entries)
        {
            int length = entry.word.Length;
            if (length > longest) longest = length;
            if (EntrySize.IsSentence(entry.word, mixWholeSentences))
            {
                inSentence = EntrySize.WordCount(entry.word);
                if (inSentence > longest) longest = inSentence;
                if (inSentence < letters) letters = inSentence;
            }
            else if (length < letters && length > 0) letters = length;
        }
        return new WordListFigures(longest, letters, inSentence);
    }
}

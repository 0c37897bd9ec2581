using Jumblix.Types;

namespace Jumblix;

/// <summary>How big an entry is: its characters, or its words when it is played as a sentence.</summary>
internal static class EntrySize
{
    public static bool IsSentence(string word, bool mixWholeSentences) => mixWholeSentences && word.Contains(' ');

    /// <summary>1 plus the spaces: doubled spaces count as an (empty) word of their own.</summary>
    public static int WordCount(string word) => 1 + word.Count(c => c == ' ');

    public static int Of(WordWithHints entry, bool mixWholeSentences) =>
        IsSentence(entry.word, mixWholeSentences) ? WordCount(entry.word) : entry.word.Length;
}

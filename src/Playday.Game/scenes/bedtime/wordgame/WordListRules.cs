using Playday.Engine;

namespace Jumblix;

/// <summary>
/// What a language's word list must give the game: words in the language's own capital letters, each
/// with a picture and a voice that says that word, and a voice for each of their letters; from its shortest length on, every length has the words of one level
/// (the game raises the length by one at each level-up and is won when a length has none left, so a
/// gap would leave the longer words unplayed); and no word longer than a row of the board.
/// </summary>
public sealed class WordListRules(int wordsPerLevel, int longestWord, IAssetCatalog assets)
{
    /// <param name="lines">The language's spoken lines (voices.json), by clip.</param>
    public IEnumerable<string> Problems(LanguageWordList list, StringTable lines)
    {
        if (list.Words.Count == 0) yield return "no words: the word game would have nothing to play";
        foreach (char c in list.Alphabet)
            if (!char.IsUpper(c) || !FontGlyphs.CanDraw(c)) yield return $"alphabet: {FontGlyphs.Describe(c)} is not a capital letter the font draws";
        foreach (var (word, picture) in list.Words)
        {
            if (word.FirstOrDefault(c => !list.Alphabet.Contains(c)) is var c and not '\0')
                yield return $"\"{word}\": {FontGlyphs.Describe(c)} is not a letter of the alphabet";
            if (word.Length > longestWord) yield return $"\"{word}\" has {word.Length} letters; a row of the board holds {longestWord}";
            if (assets.CheckSprite(LanguageWordList.SpriteOf(picture)) is { } noPicture) yield return $"\"{word}\": {noPicture}";
            string voice = LanguageWordList.VoiceOf(picture);
            if (assets.CheckSound(voice) is { } noVoice) yield return $"\"{word}\": {noVoice}";
            foreach (char letter in word.Distinct())
                if (assets.CheckSound(LetterVoices.ClipOf(letter)) is { } noLetter) yield return $"\"{word}\": its letter {letter}: {noLetter}";
            else if (!lines.TryGet(voice, out string said) || Letters(said) != word)
                yield return $"\"{word}\": its voice {voice} does not say it (voices.json: \"{(said ?? "")}\")";
        }
        foreach (string problem in Levels(list)) yield return problem;
    }

    // "¡Árbol!" says ÁRBOL.
    private static string Letters(string line) => new string([.. line.Where(char.IsLetter)]).ToUpperInvariant();

    private IEnumerable<string> Levels(LanguageWordList list)
    {
        var lengths = list.Words.Where(w => w.Word.Length > 0).GroupBy(w => w.Word.Length).ToDictionary(g => g.Key, g => g.Count());
        if (lengths.Count == 0) yield break;
        for (int length = lengths.Keys.Min(), level = 1; length <= lengths.Keys.Max(); length++, level++)
        {
            int count = lengths.GetValueOrDefault(length);
            if (count < wordsPerLevel)
                yield return $"level {level} plays words of {length} letters and needs {wordsPerLevel} of them; the list has {count}";
        }
    }
}

using Playday.Engine;

namespace Jumblix.Types;

/// <summary>One entry of the word list: the word (or sentence) to unscramble and its optional hints.</summary>
public sealed class WordWithHints
{
    /// <summary>Emptied once the entry has been played, so each entry comes up once per visit.</summary>
    public string word = "";

    public string? textHint;

    [SpriteName] public string? imageHint;

    public bool HasTextHint => !string.IsNullOrEmpty(textHint);

    public bool HasImageHint => !string.IsNullOrEmpty(imageHint);
}

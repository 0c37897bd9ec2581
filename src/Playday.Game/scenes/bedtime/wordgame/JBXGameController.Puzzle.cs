using System.Collections;
using Jumblix.Types;
using Playday.Engine;

namespace Jumblix;

/// <summary>Setting up one puzzle: the entry, its tiles and hints, the scramble, and what follows when no entry is left.</summary>
public sealed partial class JBXGameController
{
    private const float DefaultClipWait = 0.5f;

    // A quick child can solve a word while its tiles still appear: their cheer must not be made clickable.
    private bool wordSolved;

    /// <summary>A puzzle was solved: its tiles in reading order, while they cheer and before they go.</summary>
    public event Action<IReadOnlyList<Transform>>? WordSolved;

    /// <summary>One run per puzzle; when the level's size has run out it tries the sizes above, or levels up, or wins.</summary>
    public IEnumerator UpdateLevel()
    {
        textHintObject?.GameObject.SetActive(false);
        imageHintObject?.GameObject.SetActive(false);
        buttonHint?.GameObject.SetActive(false);
        if (levelText is not null) levelText.text = WordGameTexts.LevelName(World.Language.Text(levelNamePrefix), currentLevel);
        wordFound = false;
        currentWord = "";
        int found = EntrySearch.Find(wordsWithHints, lettersCount, mixWholeSentences, ref wordsInSentence);
        bool selectionPlaced = false;
        if (found >= 0)
        {
            wordFound = true;
            wordSolved = false;
            LayOut(wordsWithHints[found]);
            yield return WaitForEndOfFrame.Instance;
            GuardScramble();
            timeRunning = true;
            wordFoundIndex = found;
            selectionPlaced = TilesStartClickable && SelectFirstTile();
        }
        yield return new WaitForSeconds(ClipLength(letterDefault, "LetterSpawn"));
        if (isGameOver) yield break;
        MakeTilesClickable();
        if (found >= 0 && !selectionPlaced) SelectFirstTile();
        if (!wordFound) RunOutOfSize();
    }

    private void LayOut(WordWithHints entry)
    {
        bool sentence = EntrySize.IsSentence(entry.word, mixWholeSentences);
        foreach (string text in TileTexts.Of(entry.word, sentence)) MakeTile(text);
        currentWord = TileTexts.Answer(entry.word, sentence);
        if (sentence) SizeCellsForSentence();
        PrepareHint(textHintObject, entry.HasTextHint, () => textHintObject!.text = entry.textHint!);
        PrepareHint(imageHintObject, entry.HasImageHint, () => imageHintObject!.sprite = entry.imageHint!);
        entry.word = "";
        LetterTiles.Scramble(Grid, World.Random);
    }

    private void MakeTile(string text)
    {
        var template = Template;
        var tile = World.Instantiate(template.GameObject, Grid).Transform;
        tile.Position = template.Position;
        tile.LocalScale = template.LocalScale;
        tile.GameObject.SetActive(true);
        LetterTiles.TextOf(tile).text = text;
    }

    // Word tiles must be wide enough for their words: the answer's letters at 50 each, shared out.
    private void SizeCellsForSentence()
    {
        var layout = Grid.GameObject.GetComponent<GridLayout>();
        layout.cellSize = new System.Numerics.Vector2(currentWord.Length * 50 / wordsInSentence, 100);
    }

    private void PrepareHint(Component? hint, bool present, Action fill)
    {
        if (hint is null) return;
        if (!present) { hint.GameObject.SetActive(false); return; }
        if (showHintAtStart) hint.GameObject.SetActive(true);
        else buttonHint?.GameObject.SetActive(true);
        fill();
        PlayClip(hint.GameObject, "HintIntro");
    }

    // A scramble that happens to spell the answer would be solved before the child has done anything:
    // turn the tiles round until they read differently (only a word of one repeated letter cannot).
    private void GuardScramble()
    {
        int tiles = LetterTiles.VisibleCount(Grid);
        for (int turn = 0; turn < tiles && LetterTiles.Read(Grid) == currentWord; turn++)
            LetterTiles.MoveFirstVisibleToEnd(Grid);
    }

    private void MakeTilesClickable()
    {
        foreach (var child in Grid.Children)
            if ((child == letterDefault || !wordSolved) && child.GameObject.GetComponentOrNull<Button>() is { } button) button.Enabled = true;
    }

    // Once the template is clickable its copies can be picked while they still appear, so the keys get
    // them at once; the first puzzle's tiles only once they are in place. Either way, once per puzzle.
    private bool TilesStartClickable => Template.GameObject.GetComponentOrNull<Button>() is { Enabled: true };

    private bool SelectFirstTile()
    {
        var first = Grid.Children.FirstOrDefault(c => c.GameObject.IsAlive && c.GameObject.Name == LetterTiles.TileName);
        if (eventSystem is null || first is null) return false;
        eventSystem.SetSelectedGameObject(first.GameObject);
        return true;
    }

    private void RunOutOfSize()
    {
        bool levelHadPuzzles = currentWord.Length < longestWordLength && wordsCount != 1;
        if (!levelHadPuzzles)
        {
            Win();
            return;
        }
        for (int tries = 0; tries < wordsWithHints.Length && !wordFound; tries++)
        {
            lettersCount++;
            StartCoroutine(UpdateLevel());
        }
        if (!wordFound) LevelUpOrWin();
    }

    // A level with nothing to play is never shown: the last puzzle goes straight to the victory.
    private void LevelUpOrWin()
    {
        wordsCount = 1;
        int scratch = wordsInSentence;
        if (EntrySearch.Find(wordsWithHints, lettersCount + 1, mixWholeSentences, ref scratch) >= 0) StartCoroutine(LevelUp(LevelUpDelay));
        else Win();
    }

    private void Win()
    {
        timeRunning = false;
        StartCoroutine(Victory(EndingDelay));
    }

    // A clip the tile does not have waits as long as a missing animation does, as playing it is skipped.
    private float ClipLength(Transform? tile, string clip) =>
        tile?.GameObject.GetComponentOrNull<Animation>() is { } animation && animation.HasClip(clip) ? animation.ClipLength(clip) : DefaultClipWait;

    private Transform Grid => Require.Present(lettersGrid, "letters grid");

    private Transform Template => Require.Present(letterDefault, "template tile");
}

using System.Collections;
using System.Numerics;
using Jumblix;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The picture of the word in play, standing beside the tiles from the moment its puzzle is set up,
/// and the word said aloud ("cat!") once the game is running, so a child who cannot read yet knows
/// what to spell; once solved, the word is spelled tile by tile, each letter lifting as it is said,
/// and said again ("C, A, T: cat!"), after the praise. It follows the picture the puzzle gives its
/// image hint and the answer it holds; it changes nothing of the game. Each word's voice is named for
/// its picture ("word_cup" for wordgame/pic_cup), in every language. It pops in at its scene size of 1.
/// </summary>
[RequireComponent(typeof(Image))]
[RequireComponent(typeof(AudioSource))]
public sealed class WordPicture : Behaviour
{
    [Needs] public JBXGameController? game;
    [Needs] public Image? hint;

    private const float AfterThePraise = 1.1f;
    private const float SpellingTime = 2.4f;
    private const float LongestLetter = 0.55f;
    private const float LetterLift = 1.4f;

    private string shownFor = "";
    private string voice = "";
    private bool toSay;

    protected override void Start() => Require.Present(game, nameof(game)).WordSolved += Spell;

    protected override void OnDestroy()
    {
        if (game is not null) game.WordSolved -= Spell;
    }

    protected override void LateUpdate()
    {
        var controller = Require.Present(game, nameof(game));
        if (controller.currentWord.Length > 0 && controller.currentWord != shownFor) Show(controller.currentWord);
        if (toSay && World.Clock.TimeScale > 0f && !controller.isGameOver) Say();
    }

    private void Show(string word)
    {
        shownFor = word;
        string? picture = Require.Present(hint, nameof(hint)).sprite;
        GetComponent<Image>().sprite = picture;
        voice = LanguageWordList.VoiceOf(LanguageWordList.PictureOf(picture ?? ""));
        Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        Tween.ScaleTo(GameObject, new() { x = 1f, y = 1f, time = 0.4f, easetype = Ease.easeOutBack });
        toSay = true;
    }

    private void Say()
    {
        toSay = false;
        GetComponent<AudioSource>().PlayOneShot(voice);
    }

    private void Spell(IReadOnlyList<Transform> tiles) => StartCoroutine(Spelling(tiles));

    private IEnumerator Spelling(IReadOnlyList<Transform> tiles)
    {
        yield return new WaitForSeconds(AfterThePraise);
        float each = MathF.Min(LongestLetter, SpellingTime / Math.Max(1, tiles.Count));
        foreach (var tile in tiles)
        {
            if (!tile.GameObject.IsAlive) yield break;
            var letter = LetterTiles.TextOf(tile);
            if (LetterVoices.ClipOf(letter.text) is { } clip) GetComponent<AudioSource>().PlayOneShot(clip);
            Lift(letter.GameObject, each);
            yield return new WaitForSeconds(each);
        }
        GetComponent<AudioSource>().PlayOneShot(voice);
    }

    private static void Lift(GameObject letter, float time)
    {
        Tween.ScaleTo(letter, new() { x = LetterLift, y = LetterLift, time = time * 0.4f, easetype = Ease.easeOutBack });
        Tween.ScaleTo(letter, new() { x = 1f, y = 1f, time = time * 0.5f, delay = time * 0.45f, easetype = Ease.easeInOutSine });
    }
}

using System.Collections;
using System.Numerics;
using Playday.Engine;
using Playday.Game;

namespace Jumblix;

/// <summary>A puzzle in play: the countdown and the cursor each frame, picking and swapping tiles, and checking the word.</summary>
public sealed partial class JBXGameController
{
    private const int SwapSteps = 20;
    private const float Glide = 10f;
    private const float ScoreClimb = 10f;

    private bool keysInUse;

    protected override void Update()
    {
        if (score > scoreCount)
        {
            scoreCount += (score - scoreCount) * MathF.Min(1f, ScoreClimb * World.Clock.DeltaTime);
            UpdateScore();
        }
        if (isGameOver) return;
        if (cursor is not null) FollowSelection(cursor);
        if (timeLeft > 0 && timeRunning) timeLeft -= World.Clock.DeltaTime;
        UpdateTime();
    }

    // The cursor is for keys and pads: it shows when they are used and hides at once for a mouse or a
    // finger. It sits on the selection, and with nothing selected (the tiles of a solved word gone) on nothing.
    private void FollowSelection(Transform marker)
    {
        var input = World.Input;
        if (input.GetAxis("Horizontal") != 0 || input.GetAxis("Vertical") != 0) keysInUse = true;
        if (input.GetAxisRaw("Mouse X") != 0 || input.GetAxisRaw("Mouse Y") != 0 || input.GetMouseButtonDown(0) || input.TouchCount > 0)
            keysInUse = false;
        var selected = eventSystem?.SelectedGameObject;
        marker.GameObject.SetActive(keysInUse && selected is not null);
        if (selected is not null) marker.Position = selected.Transform.Position;
    }

    /// <summary>A tile was tapped: the first pick marks it, the same tile again lets it go, another one swaps the two.</summary>
    public void SelectLetter(Transform source)
    {
        if (isSwapping || isGameOver || !timeRunning) return;
        if (letterCurrent is null)
        {
            letterCurrent = source;
            PlayClip(source.GameObject, "LetterSelect");
        }
        else if (letterCurrent == source)
        {
            PlayClip(source.GameObject, "LetterIdle");
            letterCurrent = null;
        }
        else
        {
            isSwapping = true;
            StartCoroutine(SwapLetters(letterCurrent, source.Position, source, letterCurrent.Position));
            PlayClip(letterCurrent.GameObject, "LetterIdle");
            PlayEffect(soundSwap);
        }
        PlayEffect(soundSelect);
    }

    /// <summary>The two tiles glide into each other's places over a fixed number of physics steps, slowing as they arrive.</summary>
    public IEnumerator SwapLetters(Transform firstLetter, Vector3 firstTarget, Transform secondLetter, Vector3 secondTarget)
    {
        for (int iterations = SwapSteps; iterations > 0; iterations--)
        {
            yield return WaitForFixedUpdate.Instance;
            float step = MathF.Min(1f, Glide * World.Clock.StepDelta);
            firstLetter.Position = GlideTowards(firstLetter.Position, firstTarget, step);
            secondLetter.Position = GlideTowards(secondLetter.Position, secondTarget, step);
        }
        firstLetter.Position = firstTarget;
        secondLetter.Position = secondTarget;
        int firstIndex = firstLetter.GetSiblingIndex();
        int secondIndex = secondLetter.GetSiblingIndex();
        secondLetter.SetSiblingIndex(firstIndex);
        firstLetter.SetSiblingIndex(secondIndex);
        letterCurrent = null;
        isSwapping = false;
        StartCoroutine(CheckWord());
    }

    private static Vector3 GlideTowards(Vector3 from, Vector3 to, float step) =>
        new(from.X + (to.X - from.X) * step, from.Y + (to.Y - from.Y) * step, to.Z);

    /// <summary>A solved word scores, cheers, clears its tiles and brings on the next puzzle or the level-up.</summary>
    public IEnumerator CheckWord()
    {
        if (isGameOver || LetterTiles.Read(Grid) != currentWord) yield break;
        wordSolved = true;
        buttonHint?.GameObject.SetActive(false);
        foreach (var tile in Grid.Children.ToArray())
        {
            if (!tile.GameObject.ActiveSelf) continue;
            PlayClip(tile.GameObject, "LetterCorrect");
            if (tile.GameObject.GetComponentOrNull<Button>() is { } button) button.Enabled = false;
        }
        score += hintBonusLossCount * (bonusPerLevel * currentLevel);
        UpdateScore();
        hintBonusLossCount = 1f;
        PlayEffect(soundCorrect);
        Cues.Praise(World);
        WordSolved?.Invoke([.. Grid.Children.Where(t => t.GameObject.ActiveSelf)]);
        if (textHintObject is not null) PlayClip(textHintObject.GameObject, "HintOutro");
        if (imageHintObject is not null) PlayClip(imageHintObject.GameObject, "HintOutro");
        yield return new WaitForSeconds(ClipLength(letterDefault, "LetterCorrect"));
        if (isGameOver) yield break;
        ClearTiles();
        if (++wordsCount > wordsPerLevel) LevelUpOrWin();
        else StartCoroutine(UpdateLevel());
    }

    private void ClearTiles()
    {
        foreach (var child in Grid.Children.ToArray())
        {
            if (child == letterDefault) child.GameObject.SetActive(false);
            else World.Destroy(child.GameObject);
        }
    }
}

using System.Collections;
using Playday.Engine;
using Playday.Game.Scenes.Bedtime;
using Playday.Game;

namespace Jumblix;

/// <summary>The countdown's display and time-out, the score, the level-up, the two endings, pause and hints.</summary>
public sealed partial class JBXGameController
{
    private const float EndScreenShownFor = 2f;
    private const float LevelUpDelay = 0.2f;
    private const float EndingDelay = 0.5f;

    /// <summary>Without a timer on screen there is no time limit.</summary>
    public void UpdateTime()
    {
        if (timerIcon is null) return;
        if (timerBar is not null) timerBar.fillAmount = timeLeft / time;
        if (timerText is not null) timerText.text = WordGameTexts.Timer(timeLeft);
        if (timeLeft > 0) return;
        StartCoroutine(GameOver(EndingDelay));
        timerIcon.GetComponentOrNull<Animation>()?.Play();
        PlayEffect(soundTimeUp);
    }

    public void UpdateScore()
    {
        if (scoreText is not null) scoreText.text = WordGameTexts.Score(scoreCount);
    }

    public void ChangeScore(float changeValue)
    {
        score += changeValue;
        UpdateScore();
    }

    /// <summary>The clock stops, the time bonus is added and shown, then the next level starts one size up.</summary>
    public IEnumerator LevelUp(float delay)
    {
        timeRunning = false;
        float bonus = timeBonusPerLevel * currentLevel;
        if (timeBonusText is not null)
        {
            timeBonusText.GameObject.SetActive(true);
            timeBonusText.text = WordGameTexts.TimeBonus(bonus);
            timeBonusText.GameObject.GetComponentOrNull<Animation>()?.Play();
        }
        timeLeft += bonus;
        yield return new WaitForSeconds(delay);
        if (isGameOver) yield break;
        currentLevel++;
        Require.Present(levelText, "level text").GameObject.GetComponentOrNull<Animation>()?.Play();
        lettersCount++;
        StartCoroutine(UpdateLevel());
        PlayEffect(soundLevelUp);
    }

    /// <summary>The time ran out. Only this ending keeps the best score.</summary>
    public IEnumerator GameOver(float delay)
    {
        if (isGameOver) yield break;
        End();
        yield return new WaitForSeconds(delay);
        if (gameOverCanvas is null) yield break;
        ShowEndScreen(gameOverCanvas);
        if (score > highScore)
        {
            highScore = score;
            World.Prefs.SetFloat(HighScoreKey, highScore);
        }
        PlayEffect(soundGameOver);
    }

    /// <summary>The words ran out.</summary>
    public IEnumerator Victory(float delay)
    {
        if (isGameOver) yield break;
        End();
        yield return new WaitForSeconds(delay);
        if (victoryCanvas is not null) ShowEndScreen(victoryCanvas);
        PlayEffect(soundVictory);
    }

    /// <summary>The game has ended: nothing of it goes on, and the board's own buttons stop answering.</summary>
    public event Action? Ended;

    private void End()
    {
        isGameOver = true;
        Ended?.Invoke();
    }

    // In the bedtime scene the end screen is only a moment's cheer before the room takes over again.
    private void ShowEndScreen(Transform screen)
    {
        screen.GameObject.SetActive(true);
        bool atBedtime = PlayedAtBedtime;
        if (!atBedtime) Require.Present(AdsManager.instance, "ads facade").Interstial_Show();
        Cues.Play(World, Cues.FinalPar1);
        Cues.Play(World, Cues.FinalPar2);
        if (atBedtime) Invoke(nameof(Falsepopup), EndScreenShownFor);
        else ShowEndScore();
    }

    private void ShowEndScore()
    {
        string text = WordGameTexts.EndScore(World.Language.Text("SCORE "), score);
        Require.Present(scoreText1, "end score text").text = text;
        Require.Present(scoreText2, "end score text").text = text;
    }

    // The level chosen on the menu tells whether the board sits in the bedtime room, whose lamp comes next.
    private bool PlayedAtBedtime =>
        LevelList.Of(World).SceneOf(Require.Present(Menu.instance, "main menu").Level_Selection) == SceneNames.Bedtime;

    /// <summary>Hands the bedtime scene back its room.</summary>
    public void Falsepopup()
    {
        Require.Present(victoryCanvas, "victory screen").GameObject.SetActive(false);
        Require.Present(gameOverCanvas, "game-over screen").GameObject.SetActive(false);
        Require.Alive(Sleeping.instance, "bedtime controller").lampbtntrue();
    }

    /// <summary>Stops the game's clock; with the menu, shows the pause screen and stops this controller's frame step.</summary>
    public void Pause(bool showMenu)
    {
        isPaused = true;
        World.Clock.TimeScale = 0f;
        if (eventSystem is not null) buttonBeforePause = eventSystem.SelectedGameObject;
        if (!showMenu) return;
        pauseCanvas?.GameObject.SetActive(true);
        Enabled = false;
    }

    public void Unpause()
    {
        isPaused = false;
        World.Clock.TimeScale = 1f;
        pauseCanvas?.GameObject.SetActive(false);
        Enabled = true;
        eventSystem?.SetSelectedGameObject(buttonBeforePause);
    }

    /// <summary>Shows the puzzle's hints; the next solve earns only part of its points.</summary>
    public void ShowHint()
    {
        hintBonusLossCount = hintBonusLoss;
        buttonHint?.GameObject.SetActive(false);
        var entry = wordsWithHints[wordFoundIndex];
        if (textHintObject is not null && entry.HasTextHint) textHintObject.GameObject.SetActive(true);
        if (imageHintObject is not null && entry.HasImageHint) imageHintObject.GameObject.SetActive(true);
    }

    public void Restart() => World.Scenes.LoadScene(World.Scenes.ActiveSceneName);

    public void MainMenu() => World.Scenes.LoadScene(mainMenuLevelName);
}

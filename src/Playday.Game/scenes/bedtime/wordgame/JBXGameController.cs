/*
 * Prepares the word game when its scene starts and then hands over to the UpdateLevel coroutine.
 * Awake shows the start and pause canvases, while JBXWords or JBXWordsWithHints on the same object
 * puts the word list into wordsWithHints in its own Awake. Start relies on that list being there:
 * it finds the board, texts, timer and sound source, hides what must not show yet, measures the
 * list and shuffles it if asked. The public fields are the state shared with the rest of the class
 * and with tile scripts such as TileVoice.
 */
using Jumblix.Types;
using Playday.Engine;

namespace Jumblix;

/// <summary>
/// The word game: letters of a word (or words of a sentence) lie scrambled on tiles and the player
/// swaps two at a time until they spell it, against one countdown, through levels of growing words,
/// until the words or the time run out. Set-up is here; a puzzle's life, play and endings are in the
/// other parts of this class.
/// </summary>
[Finds("LettersGrid", typeof(GridLayout))]
[Finds("LettersGrid/Letter/Text", typeof(Text))]
[Finds("LevelText", typeof(Text))]
[Finds("ScoreText", typeof(Text), Optional = true)]
[Finds("Cursor", Optional = true)]
[Finds("TextHint", typeof(Text), Optional = true)]
[Finds("ImageHint", typeof(Image), Optional = true)]
[Finds("TimerIcon", Optional = true)]
[Finds("TimerIcon/Bar", typeof(Image), Optional = true)]
[Finds("TimerIcon/Text", typeof(Text), Optional = true)]
[Finds("TimeBonusText", typeof(Text), Optional = true)]
[Finds("ButtonHint", typeof(Button), Optional = true)]
[Says("SCORE ")]
public sealed partial class JBXGameController : Behaviour
{
    public EventSystem? eventSystem;
    /// <summary>
    /// JBXWordsWithHints hands over its own array, not a copy, so an in-place shuffle reorders that
    /// component's list too.
    /// </summary>
    public WordWithHints[] wordsWithHints = [];
    public Text? textHintObject;
    public Image? imageHintObject;
    public Button? buttonHint;
    public Transform? lettersGrid;
    public Transform? letterDefault;
    public Transform? letterCurrent;
    public string currentWord = "";
    public int wordFoundIndex;
    public bool wordFound;
    public int longestWordLength;
    public bool randomizeList = true;
    public bool mixWholeSentences;
    /// <summary>
    /// Starts far above any normal word so that the list can only lower it: with CAT and HOUSE it
    /// drops to 3.
    /// </summary>
    public int lettersCount = 10000;
    public int wordsInSentence;
    public int wordsPerLevel = 5;
    public int wordsCount = 1;
    public float bonusPerLevel = 100f;
    public float timeBonusPerLevel = 5f;
    public float time = 10f;
    public float timeLeft;
    public bool timeRunning;
    public GameObject? timerIcon;
    public Image? timerBar;
    public Text? timerText;
    public Text? timeBonusText;
    public bool showHintAtStart;
    /// <summary>
    /// A value of 1 means a hint costs nothing; JBXWordsWithHints sets that when hints show from
    /// the start.
    /// </summary>
    public float hintBonusLoss = 0.5f;
    public float hintBonusLossCount = 1f;
    public int currentLevel = 1;
    public Text? levelText;
    [Shown] public string levelNamePrefix = "Level";
    public float score;
    public float scoreCount;
    public Text? scoreText;
    public float highScore;
    public Transform? cursor;
    public Transform? startCanvas;
    public Transform? pauseCanvas;
    public Transform? gameOverCanvas;
    public Transform? victoryCanvas;
    public bool isGameOver;
    public string mainMenuLevelName = "CS_StartMenu";
    [SoundName] public string soundSelect = "";
    [SoundName] public string soundCorrect = "";
    [SoundName] public string soundSwap = "";
    [SoundName] public string soundTimeUp = "";
    [SoundName] public string soundLevelUp = "";
    [SoundName] public string soundGameOver = "";
    [SoundName] public string soundVictory = "";
    [NeedsTagged(typeof(AudioSource))] public string soundSourceTag = "Sound";
    public GameObject? soundSource;
    public bool isPaused;
    public GameObject? buttonBeforePause;
    /// <summary>
    /// TileVoice reads this together with isGameOver and timeRunning to decide whether a picked
    /// tile says its letter.
    /// </summary>
    public bool isSwapping;
    public Text? scoreText1;
    public Text? scoreText2;

    /// <summary>Shuffles the list in place and gives it back.</summary>
    public WordWithHints[] ShuffleWords(WordWithHints[] words) => WordShuffle.Shuffle(words, World.Random);

    protected override void Awake()
    {
        if (startCanvas is not null)
        {
            startCanvas.GameObject.SetActive(true);
            Pause(false);
        }
        // Start switches this canvas off again.
        pauseCanvas?.GameObject.SetActive(true);
    }

    protected override void Start()
    {
        World.Input.MultiTouchEnabled = false;
        eventSystem = World.UI.EventSystem;
        gameOverCanvas?.GameObject.SetActive(false);
        victoryCanvas?.GameObject.SetActive(false);
        pauseCanvas?.GameObject.SetActive(false);
        // The lookup replaces any value set before, and leaves null when the scene has no such
        // object.
        scoreText = World.FindOrNull("ScoreText")?.GetComponent<Text>();
        UpdateScore();
        levelText = World.FindOrNull("LevelText")?.GetComponent<Text>();
        lettersGrid = World.Find("LettersGrid").Transform;
        // The grid and its template tile are required, unlike the optional texts. FindChild
        // accepts only an active object, so this must run before the loop below switches the
        // grid's children off.
        letterDefault = Require.Present(FindChild("LettersGrid", "Letter"), "LettersGrid/Letter").Transform;
        highScore = World.Prefs.GetFloat(HighScoreKey);
        FindTimer();
        timeLeft = time;
        cursor = SwitchedOff("Cursor")?.Transform;
        textHintObject = SwitchedOff("TextHint")?.GetComponent<Text>();
        imageHintObject = SwitchedOff("ImageHint")?.GetComponent<Image>();
        // Must follow the two hint lookups, because the button gets its listener only if one of
        // them found something.
        OfferHintButton();
        soundSource = EffectSound.FindSource(World, soundSourceTag);
        // LetterTiles reads and counts only switched-on children, so the template and any tiles
        // already in the grid must be off or they would count as letters.
        foreach (var child in lettersGrid.Children) child.GameObject.SetActive(false);
        // With no entries no level starts, and the scene stays as set up so far.
        if (wordsWithHints.Length == 0) return;
        AnalyseList();
        StartCoroutine(UpdateLevel());
    }

    // The stored best score belongs to the scene it was made in.
    private string HighScoreKey => World.Scenes.ActiveSceneName + "HighScore";

    private void FindTimer()
    {
        timerIcon = World.FindOrNull("TimerIcon");
        // Without a timer icon the time bonus text is neither looked up nor hidden.
        if (timerIcon is null) return;
        timerBar = FindChild("TimerIcon", "Bar")?.GetComponent<Image>();
        timerText = FindChild("TimerIcon", "Text")?.GetComponent<Text>();
        timeBonusText = SwitchedOff("TimeBonusText")?.GetComponent<Text>();
    }

    private void OfferHintButton()
    {
        buttonHint = World.FindOrNull("ButtonHint")?.GetComponent<Button>();
        if (buttonHint is null) return;
        if (textHintObject is not null || imageHintObject is not null) buttonHint.AddListener(ShowHint);
        // Hidden even when it has a listener, so it stays out of sight until other code shows it.
        buttonHint.GameObject.SetActive(false);
    }

    // "Parent/Child" wherever the parent sits in the tree: the word game lives on a board of the room.
    private GameObject? FindChild(string parent, string child) =>
        World.FindOrNull(parent)?.Transform.Find(child)?.GameObject is { ActiveInHierarchy: true } found ? found : null;

    /// <summary>
    /// Hands back the object it has just hidden, so the caller keeps a reference for showing it
    /// later; a missing object gives null.
    /// </summary>
    private GameObject? SwitchedOff(string name)
    {
        var found = World.FindOrNull(name);
        found?.SetActive(false);
        return found;
    }

    private void AnalyseList()
    {
        // The current field values are the starting point, so a preset longestWordLength can only
        // grow and lettersCount can only shrink. Empty words do not lower lettersCount.
        var figures = WordListFigures.Analyse(wordsWithHints, mixWholeSentences,
            new WordListFigures(longestWordLength, lettersCount, wordsInSentence));
        (longestWordLength, lettersCount, wordsInSentence) = figures;
        // Shuffled only after measuring, because wordsInSentence comes from the last sentence in
        // list order and would otherwise vary with the shuffle.
        if (randomizeList) wordsWithHints = ShuffleWords(wordsWithHints);
    }

    private void PlayEffect(string clip) => EffectSound.Play(soundSource, clip);

    // A clip the scene does not have is skipped, as a missing animation is.
    private static void PlayClip(GameObject target, string clip)
    {
        // A target without an Animation component is passed over too.
        if (target.GetComponentOrNull<Animation>() is { } animation && animation.HasClip(clip)) animation.Play(clip);
    }
}

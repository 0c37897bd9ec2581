using Playday.Engine;

namespace Jumblix;

/// <summary>Buttons that load a scene, reload this one or open a web page, a moment after their sound.</summary>
public sealed class JBXLoadLevel : Behaviour
{
    public float loadDelay = 1f;
    public string urlName = "";
    public string levelName = "";
    [SoundName] public string soundLoad = "";
    [NeedsTagged(typeof(AudioSource))] public string soundSourceTag = "Sound";
    public GameObject? soundSource;
    public GameObject? gameController;

    protected override void Start()
    {
        gameController = World.FindGameObjectsWithTag("GameController").FirstOrDefault();
        soundSource ??= EffectSound.FindSource(World, soundSourceTag);
    }

    public void LoadURL() => Request(nameof(ExecuteLoadURL));

    public void LoadLevel() => Request(nameof(ExecuteLoadLevel));

    public void RestartLevel() => Request(nameof(ExecuteRestartLevel));

    /// <summary>Asks the game controller's object to start the game; it must answer, or the broken contract is reported.</summary>
    [SendsMessage("StartGame", toTag: "GameController")]
    public void StartGame()
    {
        if (gameController is not null) World.Calls.SendMessage(gameController, "StartGame", requireReceiver: true);
    }

    // The delay runs in game time, so a paused game is set going again first.
    private void Request(string action)
    {
        World.Clock.TimeScale = 1f;
        EffectSound.Play(soundSource, soundLoad);
        Invoke(action, loadDelay);
    }

    private void ExecuteLoadURL()
    {
        if (!World.Platform.OpenUrl(urlName)) World.Log($"\"{urlName}\" is not an http or https address; nothing was opened");
    }

    private void ExecuteLoadLevel() => World.Scenes.LoadScene(levelName);

    private void ExecuteRestartLevel() => World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
}

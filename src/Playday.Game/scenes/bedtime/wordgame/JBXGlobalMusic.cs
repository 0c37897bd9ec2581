using Playday.Engine;
using Playday.Game;

namespace Jumblix;

/// <summary>
/// The word game's music: the first music object lives on across scene loads; later copies remove
/// themselves. The word game is hosted by a play scene, so its tune plays only while a scene with a
/// word game is shown, and the whole game's background tune holds meanwhile: one tune at a time.
/// </summary>
public sealed class JBXGlobalMusic : Behaviour, ISceneChecked
{
    public string musicTag = "Music";

    public IEnumerable<(string Field, string Problem)> SceneProblems()
    {
        if (GameObject.GetComponentOrNull<AudioSource>() is null) yield return ("", $"needs an AudioSource with the tune on \"{GameObject.Name}\"");
    }

    protected override void Awake()
    {
        if (World.FindGameObjectsWithTag(musicTag).Count() >= 2)
        {
            World.Destroy(GameObject);
            return;
        }
        World.Scenes.Loaded += TakeTurns;
    }

    protected override void Start() => World.DontDestroyOnLoad(GameObject);

    protected override void OnDestroy() => World.Scenes.Loaded -= TakeTurns;

    private void TakeTurns(string scene) => Guard.Run(World, ShareTheStage, $"{nameof(JBXGlobalMusic)} after loading {scene}");

    private void ShareTheStage()
    {
        bool wordGameShown = World.FindObjectOfType<JBXGameController>(includeInactive: true) is not null;
        Switch(GameObject.GetComponent<AudioSource>(), wordGameShown);
        if (BgSoundController.Instance is { IsAlive: true } background)
            Switch(background.GetComponent<AudioSource>(), !wordGameShown);
    }

    private static void Switch(AudioSource source, bool on)
    {
        if (!on) source.Stop();
        else if (!source.isPlaying) source.Play();
    }
}

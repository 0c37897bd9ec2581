using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The grown-ups' play-time limit, in every scene: counts the time played (real seconds, so a paused
/// word game counts, a paused window does not) and, once the limit is reached, gives way to the
/// goodbye: the menu, the level page and the loading screen at once, a play scene at the end of its
/// celebration or at most two minutes later, whichever comes first; never while the settings page is open.
/// </summary>
[Uses(typeof(BlackOut))]
public sealed class PlayTime : Behaviour
{
    private const float GraceSeconds = 120f;

    /// <summary>From the start of the celebration to its end: the buttons are in and the praise has been said.</summary>
    private const float CelebrationSeconds = 4f;

    private bool playScene;
    private float? reachedAt;
    private float? celebratedAt;
    private bool leaving;

    /// <summary>Whether the limit is set and the child has played up to it.</summary>
    public static bool IsUp(World world)
    {
        int minutes = ParentSettings.PlayTimeLimit(world);
        return minutes > 0 && GameManager.Instance.playedSeconds >= minutes * 60f;
    }

    /// <summary>The play scene's celebration has begun; its end is a good moment to say goodbye.</summary>
    public static void Celebrating(World world)
    {
        if (world.FindObjectOfType<PlayTime>() is { } playTime) playTime.celebratedAt ??= world.Clock.RealTime;
    }

    protected override void Start() => playScene = World.FindObjectOfType<GamePlay>() is not null;

    protected override void Update()
    {
        if (World.Scenes.ActiveSceneName == SceneNames.Goodbye || leaving) return;
        GameManager.Instance.playedSeconds += World.Clock.UnscaledDeltaTime;
        if (!IsUp(World))
        {
            reachedAt = null;
            return;
        }
        float now = World.Clock.RealTime;
        reachedAt ??= now;
        // A grown-up on the settings page (lowering the limit, say) is not interrupted.
        if (World.FindObjectOfType<SettingsPage>() is { Page.ActiveInHierarchy: true }) return;
        if (!playScene || now >= celebratedAt + CelebrationSeconds || now >= reachedAt + GraceSeconds) SayGoodbye();
    }

    private void SayGoodbye()
    {
        leaving = true;
        BlackOut.FadeTo(SceneNames.Goodbye);
    }
}

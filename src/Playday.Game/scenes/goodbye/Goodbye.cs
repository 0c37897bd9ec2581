using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The end of the grown-ups' play time: the girl waves and yawns, the room darkens, she says goodbye
/// over a lullaby. Nothing a child does leaves it; a grown-up's hold on the gear opens the settings,
/// and closing them with more time to play (a higher limit, or none) goes back to the menu.
/// </summary>
[Uses(typeof(BlackOut))]
public sealed class Goodbye : Behaviour
{
    /// <summary>The darkness over the room, faded in by its alpha.</summary>
    [Needs] public Image? Dusk;

    /// <summary>The settings page's page, shown while a grown-up has it open.</summary>
    [Needs] public GameObject? Settings;

    /// <summary>The spoken goodbye.</summary>
    [Needs] public AudioSource? Voice;

    public float duskSeconds = 8f;
    public float voiceDelay = 1.2f;

    private float shownFor;
    private bool said;
    private bool settingsOpen;
    private bool leaving;

    protected override void Start() => Background(play: false);

    protected override void Update()
    {
        shownFor += World.Clock.DeltaTime;
        var dusk = Need(Dusk);
        dusk.color = dusk.color.WithAlpha(MathF.Min(1f, shownFor / duskSeconds));
        if (!said && shownFor >= voiceDelay) SayGoodbye();
        bool open = Need(Settings).ActiveInHierarchy;
        if (settingsOpen && !open && !leaving && !PlayTime.IsUp(World)) PlayOn();
        settingsOpen = open;
    }

    private void SayGoodbye()
    {
        said = true;
        Need(Voice).Play();
    }

    private void PlayOn()
    {
        leaving = true;
        Background(play: true);
        BlackOut.FadeTo(SceneNames.MainMenu);
    }

    // The whole game's tune would talk over the lullaby; it comes back with the menu.
    private static void Background(bool play)
    {
        if (BgSoundController.Instance is not { IsAlive: true } background) return;
        var tune = background.GetComponent<AudioSource>();
        if (!play) tune.Stop();
        else if (!tune.isPlaying) tune.Play();
    }

    private static T Need<T>(T? part) where T : class => Require.Present(part, "part of the goodbye");
}

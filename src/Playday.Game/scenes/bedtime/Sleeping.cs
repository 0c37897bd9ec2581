using Playday.Engine;

namespace Playday.Game.Scenes.Bedtime;

/// <summary>
/// The bedtime scene: the word game is played on a board in the girl's room; when it ends the board
/// shrinks away and the lamp lights up its arrow; a tap on the lamp darkens the room, closes the
/// sleepers' eyes, lets sleep particles rise and ends in the shared celebration.
/// </summary>
[Finds("lamp", typeof(Button))]
[Finds("sleeppar1", typeof(ParticleSystem))]
[Uses(typeof(Cues))]
[Uses(typeof(BlackOut))]
public sealed class Sleeping : Behaviour
{
    private const float HelpShownFor = 4f;
    private const float ShrinkTime = 0.5f;

    public static Sleeping? instance;

    /// <summary>Upper eyelids: the girl's two eyes and the teddy's visible one.</summary>
    [Needs(Count = 3)] public GameObject?[] eyetop = [];
    [Needs] public GameObject? arrow1;
    [Needs] public GameObject? dark;
    [Needs] public GameObject? Helptext;
    [Needs(Children = 2)] public GameObject? endbtns;
    [Needs] public GameObject? minigame;
    [Needs] public GameObject? temp1;
    [Needs] public GameObject? temp2;

    protected override void Awake() => instance = this;

    // The scene has ended: nothing may reach its controller through the static any more.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() =>
        Tween.ScaleTo(Need(Helptext), new() { x = 0f, y = 0f, time = 0.5f, delay = HelpShownFor, easetype = Ease.easeInBack });

    /// <summary>The word game is over: the lamp becomes the thing to tap.</summary>
    public void lampbtntrue()
    {
        Lamp.Enabled = true;
        Cues.Praise(World);
        Need(arrow1).SetActive(true);
        ShrinkAway(minigame);
        ShrinkAway(temp1);
        ShrinkAway(temp2);
        Invoke(nameof(PutBoardAway), ShrinkTime);
    }

    public void lampbtn()
    {
        Cues.Play(World, Cues.ButtonSound);
        Lamp.Enabled = false;
        Need(arrow1).SetActive(false);
        Need(dark).SetActive(true);
        Cues.Play(World, "sleeppar1");
        for (int i = 0; i < 3; i++) Need(i < eyetop.Length ? eyetop[i] : null).SetActive(true);
        sharescenarion();
    }

    public void homebtn() => SelectionPage.Open(World);

    private void sharescenarion()
    {
        Require.Present(AdsManager.instance, "ads facade").Interstial_Show();
        var grow = new CelebrationButton(1f, 1f, 0f);
        Celebration.Run(this, Need(endbtns), grow, grow);
    }

    // A board shrunk to nothing would still take key presses: its pause button could freeze the room unseen.
    private void PutBoardAway() => Need(minigame).SetActive(false);

    private Button Lamp => World.Find("lamp").GetComponent<Button>();

    private static void ShrinkAway(GameObject? target) =>
        Tween.ScaleTo(Need(target), new() { x = 0f, y = 0f, time = ShrinkTime, easetype = Ease.linear });

    private static GameObject Need(GameObject? obj) => Require.Present(obj, "bedtime scene object");
}

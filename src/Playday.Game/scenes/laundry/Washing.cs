using System.Runtime.CompilerServices;
using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>
/// The laundry scene: a basket of dirty clothes drops in, the child loads the four pieces into the
/// washing machine one by one, pours the soap, closes the door, watches the wash, opens the door and
/// carries the clean pieces to the clean basket; then the rabbit maze opens over the room.
/// </summary>
[Finds("clothes", typeof(BoxCollider), From = 1, To = 4)]
[Finds("machine", typeof(JellyWobble), typeof(BoxCollider))]
[Finds("Bubbles", typeof(ParticleSystem))]
[Finds("basket (1)", typeof(BoxCollider))]
[Finds("winpar", typeof(ParticleSystem))]
[Finds("rabitpar", typeof(ParticleSystem))]
[Uses(typeof(Cues))]
[Uses(typeof(BlackOut))]
[Says("Time: ", "Total Time: ")]
public sealed partial class Washing : Behaviour
{
    public static Washing? instance;

    /// <summary>The basket of dirty clothes, dropped into view at the start.</summary>
    [Needs] public GameObject? Basket;

    /// <summary>The door shown closed; its button opens it.</summary>
    [Needs(typeof(Button))] public GameObject? closedoor;

    /// <summary>The door shown open; its button closes it.</summary>
    [Needs(typeof(Button))] public GameObject? opendoor;

    /// <summary>At the piece to pick up, and at the clean basket while a clean piece is carried.</summary>
    [Needs] public GameObject? arrow1;

    /// <summary>At the machine while something is carried to it, and while the washed pieces wait in it.</summary>
    [Needs] public GameObject? arrow2;

    /// <summary>At the open door, once it can be closed.</summary>
    [Needs] public GameObject? arrow3;

    /// <summary>At the soap bottle while it waits.</summary>
    [Needs] public GameObject? arrow4;

    [Needs] public GameObject? bottle;
    [Needs] public GameObject? starttext;

    /// <summary>Pieces loaded, then pieces unloaded; in the maze, its seconds.</summary>
    private int counter;

    private bool up;
    private bool down;
    private bool left;
    private bool right;

    /// <summary>The rabbit of the maze.</summary>
    [Needs] public Rigidbody2D? player;

    private bool checkhouse;

    [Needs] public Text? time_mini;

    /// <summary>Children 0 and 1 are the two end buttons.</summary>
    [Needs(Children = 2)] public GameObject? endbtns;

    /// <summary>The maze panel, opened when the laundry is done.</summary>
    [Needs] public GameObject? minigame;

    [Needs] public Text? minigame_text;
    [Needs] public Text? final_text;

    /// <summary>The maze's result card.</summary>
    [Needs] public GameObject? endpopup;

    protected override void Awake() => instance = this;

    // The scene has ended: nothing may reach its controller through the static any more.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        Tween.MoveTo(Need(starttext), Then(new() { x = -1955f, time = 1f, delay = 2f, easetype = Ease.linear }, nameof(startgame)));
        checkhouse = false;
    }

    /// <summary>Back to the level selection.</summary>
    public void homebtn() => SelectionPage.Open(World);

    private static GameObject Need(GameObject? obj, [CallerArgumentExpression(nameof(obj))] string what = "") =>
        Require.Present(obj, what);

    private static T Need<T>(T? component, [CallerArgumentExpression(nameof(component))] string what = "") where T : Component =>
        Require.Present(component, what);

    private TweenRequest Then(TweenRequest request, string method) =>
        request with { oncomplete = method, oncompletetarget = GameObject };
}

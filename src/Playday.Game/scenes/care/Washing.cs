using System.Runtime.CompilerServices;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The laundry scene: a basket of dirty clothes drops in, the child loads the four pieces into the
/// washing machine one by one, pours the soap, closes the door, watches the wash, opens the door and
/// carries the clean pieces to the clean basket; then the rabbit maze opens over the room.
/// </summary>
public sealed partial class Washing : Behaviour
{
    public static Washing? instance;

    /// <summary>The basket of dirty clothes, dropped into view at the start.</summary>
    public GameObject? Basket;

    /// <summary>The door shown closed; its button opens it.</summary>
    public GameObject? closedoor;

    /// <summary>The door shown open; its button closes it.</summary>
    public GameObject? opendoor;

    /// <summary>At the piece to pick up, and at the clean basket while a clean piece is carried.</summary>
    public GameObject? arrow1;

    /// <summary>At the machine while something is carried to it, and while the washed pieces wait in it.</summary>
    public GameObject? arrow2;

    /// <summary>At the open door, once it can be closed.</summary>
    public GameObject? arrow3;

    /// <summary>At the soap bottle while it waits.</summary>
    public GameObject? arrow4;

    public GameObject? bottle;
    public GameObject? starttext;

    /// <summary>Pieces loaded, then pieces unloaded; in the maze, its seconds.</summary>
    private int counter;

    private bool up;
    private bool down;
    private bool left;
    private bool right;

    /// <summary>The rabbit of the maze.</summary>
    public Rigidbody2D? player;

    private bool checkhouse;

    public Text? time_mini;

    /// <summary>Children 0 and 1 are the two end buttons.</summary>
    public GameObject? endbtns;

    /// <summary>The maze panel, opened when the laundry is done.</summary>
    public GameObject? minigame;

    public Text? minigame_text;
    public Text? final_text;

    /// <summary>The maze's result card.</summary>
    public GameObject? endpopup;

    protected internal override void Awake() => instance = this;

    protected internal override void Start()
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

using System.Numerics;
using System.Runtime.CompilerServices;
using Playday.Engine;

namespace Playday.Game.Scenes.Feeding;

/// <summary>
/// The feeding scene: the opening card shrinks away, five things drop onto the table, and nine foods are
/// served one at a time (a cake, a second cake and a juice for each of three friends). The friend a food
/// belongs to eats it and calls <see cref="eatingscenario"/> for the next; the drunk juices line up on
/// the table and the last one's arrival starts the celebration.
/// </summary>
[Finds("char", typeof(BoxCollider), From = 1, To = 3)]
[Finds("cake", typeof(BoxCollider), From = 1, To = 3)]
[Finds("newcake", typeof(BoxCollider), From = 1, To = 3)]
[Finds("juice", typeof(BoxCollider), From = 1, To = 3)]
[Uses(typeof(Cues))]
[Expects("start_minigame")]
[Uses(typeof(BlackOut))]
public sealed class Eating : Behaviour
{
    private const int Friends = 3;
    private const float RowY = -148f;
    private static readonly float[] RowX = [-67.6f, 48f, 161f];
    private static readonly Vector3 ArrowOffset = new(60f, -100f, 0f);
    private static readonly (float Y, float Delay)[] ItemDrops = [(-169f, 0f), (-169f, 0.3f), (-148f, 0.6f), (-148f, 0.9f), (-148f, 1.2f)];

    public static Eating? instance;

    private int counter;

    /// <summary>Children 0 and 1 are the end buttons that spring in at the end.</summary>
    [Needs(Children = 2)] public GameObject? endbtns;

    /// <summary>The opening card, shrunk away when the game starts.</summary>
    [Needs] public GameObject? popup;

    /// <summary>Five things that drop onto the table when the game starts.</summary>
    [Needs(Count = 5)] public GameObject[] items = [];

    /// <summary>0 points at the cake being served, 1 to 3 at the friends, 4 at the second cake, 5 at the juice.</summary>
    [Needs(Count = 6)] public GameObject[] arrows = [];

    /// <summary>The end panel, sprung in with the end buttons.</summary>
    [Needs] public GameObject? minigame;

    protected override void Awake() => instance = this;

    // The scene has ended: nothing may reach its controller through the static any more.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() =>
        Tween.ScaleTo(Need(popup), Then(new() { x = 0f, y = 0f, time = 0.5f, delay = 2f, easetype = Ease.easeInBack }, nameof(startgame)));

    private void startgame()
    {
        Cues.Celebrate(World);
        for (int i = 0; i < ItemDrops.Length; i++)
        {
            var (y, delay) = ItemDrops[i];
            var drop = new TweenRequest { y = y, time = 1f, delay = delay, easetype = Ease.easeOutBounce };
            Tween.MoveTo(SceneArray.At(items, i, nameof(items)), i == ItemDrops.Length - 1 ? Then(drop, nameof(eatingscenario)) : drop);
        }
    }

    /// <summary>Serves the next food; after the ninth, the last juice joins the row and the scene ends.</summary>
    public void eatingscenario()
    {
        for (int n = 1; n <= Friends; n++) World.Find(NumberedName.Of("char", n)).GetComponent<BoxCollider>().Enabled = true;
        int old = counter;
        counter = old + 1;
        if (old == 0) { Serve("cake1", 0); return; }
        switch (counter)
        {
            case 2: Serve("cake2", 0); break;
            case 3: Serve("cake3", 0); break;
            case 4: Serve("newcake1", 4); break;
            case 5: Serve("newcake2", 4); break;
            case 6: Serve("newcake3", 4); break;
            case 7: Serve("juice1", 5); break;
            case 8: Serve("juice2", 5, drunk: 1); break;
            case 9: Serve("juice3", 5, drunk: 2); break;
            case 10: ToRow(3); break;
        }
    }

    // The food becomes draggable, the juice drunk before it goes to the row, and the arrow comes to the food.
    private void Serve(string name, int arrow, int drunk = 0)
    {
        var food = World.Find(name);
        food.AddComponent<dg>();
        food.GetComponent<BoxCollider>().Enabled = true;
        Cues.Play(World, Cues.DragSound);
        if (drunk > 0) ToRow(drunk);
        var pointer = SceneArray.At(arrows, arrow, nameof(arrows));
        pointer.Transform.LocalPosition = food.Transform.LocalPosition with { Z = 0f } + ArrowOffset;
        pointer.SetActive(true);
    }

    private void ToRow(int juice)
    {
        var move = new TweenRequest { x = RowX[juice - 1], y = RowY, time = 1f, easetype = Ease.spring };
        Tween.MoveTo(World.Find(NumberedName.Of("juice", juice)), juice == Friends ? Then(move, nameof(sharescenarion)) : move);
    }

    private void sharescenarion()
    {
        var panel = Need(minigame);
        panel.SetActive(true);
        var spring = new CelebrationButton(0.88838f, 0.88838f, 0f);
        Celebration.Run(this, Need(endbtns), spring, spring, panel);
    }

    /// <summary>Where keys may carry food n: the three friends, its own (char + n) first.</summary>
    internal static IReadOnlyList<GameObject> FriendsFor(int n)
    {
        var world = Require.Alive(instance, nameof(Eating)).World;
        return [.. Enumerable.Range(1, Friends).OrderBy(i => i != n).Select(i => world.Find(NumberedName.Of("char", i)))];
    }

    /// <summary>Back to the level selection.</summary>
    public void homebtn() => SelectionPage.Open(World);

    private TweenRequest Then(TweenRequest request, string method) =>
        request with { oncomplete = method, oncompletetarget = GameObject };

    private static GameObject Need(GameObject? obj, [CallerArgumentExpression(nameof(obj))] string what = "") =>
        Require.Present(obj, what);
}

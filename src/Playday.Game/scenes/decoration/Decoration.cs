using System.Runtime.CompilerServices;
using Playday.Engine;

namespace Playday.Game.Scenes.Decoration;

/// <summary>
/// The room decoration scene: the opening card slides away, a panel of decoration items slides in and
/// the items tumble into it in groups of three (the last group two, with the item that waited in the
/// panel); each item the child drags onto its outline counts, and after the eleventh the panel drops
/// away and the room is celebrated.
/// </summary>
[Finds(PlacePop, typeof(AudioSource))]
[Finds("hint", typeof(Image), From = 1, To = 12)]
[Uses(typeof(Cues))]
[Uses(typeof(BlackOut))]
public sealed class Decoration : Behaviour, ISceneChecked
{
    /// <summary>The tag that tells the draggable pieces a decoration item from a house part of the same name.</summary>
    public const string ItemTag = "decoration";

    private const float CardGoneX = -1955f;
    private const float PanelX = 122f;
    private const float PanelGoneY = -1500f;
    private const float ArrivalTime = 0.8f;
    private const float ArrivalStagger = 0.5f;
    private const float EndButtonScale = 0.88838f;
    private const int LastGroupStart = 9;
    private const int Finished = 12;

    /// <summary>The scene's own cue: the pop of an item clicking into place.</summary>
    private const string PlacePop = "placesound";

    /// <summary>The three heights an arriving group fills, top to bottom.</summary>
    private static readonly float[] SlotY = [240f, 0f, -240f];

    public static Decoration? instance;

    /// <summary>The items panel: children 0 to 11 are the decoration items.</summary>
    [Needs(Children = 12, ChildComponents = [typeof(BoxCollider), typeof(Image)])] public GameObject? Grid;

    [Needs] public GameObject? popup;
    [Needs] public GameObject? text;
    [Needs] public GameObject? girl;

    /// <summary>Calls of <see cref="itemsmove"/> so far: the panel's arrival, then one per placement.</summary>
    private int counter;

    [Needs(Children = 2)] public GameObject? endbtns;

    /// <summary>A second girl the scene shows; nothing here moves her.</summary>
    public GameObject? Girl2;

    /// <summary>The end panel, switched on and sprung in by the celebration.</summary>
    [Needs] public GameObject? minigame;

    [Needs] public Text? minigame_text;

    protected override void Awake() => instance = this;

    // The scene has ended: nothing may reach its controller through the static any more.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public IEnumerable<(string Field, string Problem)> SceneProblems()
    {
        if (Grid is null) yield break;
        var items = Grid.Transform.Children;
        for (int i = 0; i < Math.Min(items.Count, Finished); i++)
            if (!items[i].GameObject.CompareTag(ItemTag))
                yield return (nameof(Grid), $"item {i} (\"{items[i].GameObject.Name}\") needs the tag \"{ItemTag}\", or it is dragged as a house part");
    }

    protected override void Start()
    {
        SlideAway(Need(girl), null);
        SlideAway(Need(text), null);
        SlideAway(Need(popup), nameof(gridmove));
    }

    /// <summary>
    /// Counts; after the panel's arrival and after every third placement the next group comes in, after
    /// the eleventh the panel leaves. Each counted placement pops.
    /// </summary>
    public void itemsmove()
    {
        int old = counter;
        counter = old + 1;
        if (old == 0) BringIn(0, 3);
        if (counter == 4) BringIn(3, 3);
        if (counter == 7) BringIn(6, 3);
        if (counter == 10) BringIn(LastGroupStart, 2);
        if (counter == Finished)
            Tween.MoveTo(Need(Grid), Then(new() { y = PanelGoneY, time = 1f, delay = 0.2f, easetype = Ease.easeInBack }, nameof(sharescenarion)));
        if (old > 0 && counter <= Finished) Cues.Play(World, PlacePop);
    }

    public void homebtn() => SelectionPage.Open(World);

    private void gridmove()
    {
        Tween.MoveTo(Need(Grid), Then(new() { x = PanelX, time = 1f, easetype = Ease.spring }, nameof(itemsmove)));
        Cues.Celebrate(World);
    }

    // One after another, half a second apart, each item drops to its height while turning upright; the
    // group becomes draggable when the last of them has landed.
    private void BringIn(int first, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var item = Item(first + i);
            float? delay = i == 0 ? null : i * ArrivalStagger;
            Tween.MoveTo(item, new() { y = SlotY[i], time = ArrivalTime, delay = delay, easetype = Ease.easeOutBack });
            var turn = new TweenRequest { z = 0f, time = ArrivalTime, delay = delay, easetype = Ease.linear };
            Tween.RotateTo(item, i == count - 1 ? Then(turn, nameof(itemsdg)) : turn);
        }
    }

    // The last group is two arrivals and the item that waited in the panel: three draggable either way.
    // An item's touch box is off until then, so a finger on a waiting item reaches the room behind it.
    private void itemsdg()
    {
        int first = counter switch { 1 => 0, 4 => 3, 7 => 6, 10 => LastGroupStart, _ => -1 };
        if (first < 0) return;
        for (int c = first; c < first + 3; c++)
        {
            var item = Item(c);
            item.AddComponent<dg>();
            item.AddComponent<ScaleBtnEffect>();
            item.GetComponent<BoxCollider>().Enabled = true;
        }
        Cues.Play(World, Cues.DragSound);
    }

    private void sharescenarion()
    {
        var panel = Need(minigame);
        panel.SetActive(true);
        var grow = new CelebrationButton(EndButtonScale, EndButtonScale, 0f);
        Celebration.Run(this, Need(endbtns), grow, grow, panel);
    }

    private void start_minigame() =>
        Tween.ScaleTo(Require.Present(minigame_text, nameof(minigame_text)).GameObject,
            new() { x = 0f, y = 0f, time = 0.5f, delay = 2f, easetype = Ease.linear });

    private void SlideAway(GameObject target, string? then)
    {
        var slide = new TweenRequest { x = CardGoneX, time = 1f, delay = 2f, easetype = Ease.linear };
        Tween.MoveTo(target, then is null ? slide : Then(slide, then));
    }

    private GameObject Item(int index) => Need(Grid).Transform.GetChild(index).GameObject;

    private TweenRequest Then(TweenRequest request, string method) =>
        request with { oncomplete = method, oncompletetarget = GameObject };

    private static GameObject Need(GameObject? obj, [CallerArgumentExpression(nameof(obj))] string what = "") =>
        Require.Present(obj, what);
}

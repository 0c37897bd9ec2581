using System.Runtime.CompilerServices;
using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>
/// The house building scene: the child picks one of two houses, drags its six parts onto their
/// silhouettes and knocks each in with the hammer, dresses the house with a light, a decoration and a
/// board, and is cheered. Each step is started by a button, a tween's completion or a delayed call.
/// </summary>
/// <remarks>
/// What it needs from its scene is declared here once, and the scene check verifies it in every scene
/// that holds the controller: the objects it finds by name (<c>Finds</c>), the helpers whose own needs
/// it takes on (<c>Uses</c>), and on each field the components and children it reads (<c>Needs</c>).
/// </remarks>
[Finds("nextbtn", typeof(Button), typeof(Image))]
[Finds("arrow", typeof(Image))]
[Finds("random1", typeof(AudioSource))]
[Finds("hint", typeof(Image), From = 1, To = 6)]
[Uses(typeof(Cues))]
[Uses(typeof(BlackOut))]
public sealed partial class HouseScene : Behaviour
{
    public static HouseScene? instance;

    /// <summary>Child n is the building layout of house n: its six parts "item1" to "item6".</summary>
    [Needs(Children = 2)] public GameObject? Grid;

    /// <summary>The chosen house, 0 or 1.</summary>
    public int Select_House;

    private GameObject? My_House;

    /// <summary>Set when the light choices arrive: from then on <see cref="counter"/> counts the choice groups, not the building steps.</summary>
    private bool dressing;

    /// <summary>Child 0 is the card, children 1 and 2 the house buttons; its parent slides away after the choice.</summary>
    [Needs(Children = 3)] public GameObject? Popup;

    /// <summary>Bursts where the two house buttons shrank away.</summary>
    [Needs(Count = 2)] public ParticleSystem[] par = [];

    /// <summary>-1 before building, 0 to 5 the building step, 6 when built; then 0 to 3 for the choice groups.</summary>
    public int counter;

    /// <summary>Child n belongs to house n: its strike targets (children 0 to 5) and light variants (6 to 10).</summary>
    [Needs(Children = 2)] public GameObject? front;

    /// <summary>Element k shows where to strike in building step k, for house 0 and house 1.</summary>
    [Needs(Count = 6)] public GameObject[] house1_arrows = [];
    [Needs(Count = 6)] public GameObject[] house2_arrows = [];

    [Needs(typeof(Image), typeof(BoxCollider))] public GameObject? Hammer;

    /// <summary>The chosen house's child of <see cref="front"/>, set by the choice.</summary>
    public GameObject? temp;

    [Needs(Children = 5)] public GameObject? lights_parent;
    [Needs(Count = 5)] public GameObject[] boards_array = [];
    [Needs(Count = 5)] public GameObject[] decoration_array = [];
    [Needs(Children = 4)] public GameObject? boards_parent;
    [Needs(Children = 4)] public GameObject? decoration_parent;
    [Needs(Children = 2)] public GameObject? endbtns;
    [Needs] public GameObject? Girl;

    /// <summary>The arrow showing where to strike in the current building step, or none for a house index other than 0 and 1.</summary>
    internal static GameObject? StrikeArrowOfStep()
    {
        var scene = Require.Alive(instance, nameof(HouseScene));
        return scene.Select_House switch
        {
            0 => SceneArray.At(scene.house1_arrows, scene.counter, nameof(house1_arrows)),
            1 => SceneArray.At(scene.house2_arrows, scene.counter, nameof(house2_arrows)),
            _ => null,
        };
    }

    /// <summary>The strike target of the current building step while it waits for the hammer, or null.</summary>
    internal static GameObject? StrikeTargetOfStep()
    {
        var scene = Require.Alive(instance, nameof(HouseScene));
        if (scene.counter < 0 || scene.counter > LastStep) return null;
        var target = ChildOf(scene.temp, scene.counter);
        return target.GetComponentOrNull<BoxCollider>() is { Enabled: true } ? target : null;
    }

    protected override void Awake() => instance = this;

    // The scene has ended: nothing may reach its controller through the static any more.
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private static GameObject Need(GameObject? obj, [CallerArgumentExpression(nameof(obj))] string what = "") =>
        Require.Present(obj, what);

    private static GameObject ChildOf(GameObject? parent, int index, [CallerArgumentExpression(nameof(parent))] string what = "") =>
        Need(parent, what).Transform.GetChild(index).GameObject;

    private TweenRequest Then(TweenRequest request, string method) =>
        request with { oncomplete = method, oncompletetarget = GameObject };
}

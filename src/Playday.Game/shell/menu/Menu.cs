using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The main menu: the main page with the girl, the swing and the play and more-games buttons, and the
/// level-selection page. Which page shows is decided once per visit by <see cref="GameManager.selection"/>;
/// the Back key brings up the exit dialog (<see cref="ExitDialog"/>) on either page. The chosen level stays readable here after
/// the menu scene has gone.
/// </summary>
[Finds("Scroll View")]
[Uses(typeof(Cues))]
[Uses(typeof(BlackOut))]
public sealed class Menu : Behaviour
{
    public static Menu? instance;

    [Needs] public GameObject? Arm;
    [Needs] public GameObject? Girl;
    [Needs(Count = 3)] public GameObject?[] UI = [];
    [Needs] public GameObject? MainMenu;
    [Needs] public GameObject? Selection;
    [Needs] public GameObject? Swing;
    /// <summary>The level buttons by level number (element 0 unused), made by the page's <see cref="LevelCards"/>.</summary>
    public GameObject?[] Levels = [];
    public int Level_Selection;
    [Needs] public GameObject? Exit;

    /// <summary>The app-store page of the maker's other apps; only http and https addresses are opened.</summary>
    public string moreGamesUrl = "";

    /// <summary>A new run of the game has no menu yet.</summary>
    internal static void Forget() => instance = null;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        AdsManager.instance?.Initialize();
        bool levels = GameManager.Instance.selection;
        Need(MainMenu).SetActive(!levels);
        Need(Selection).SetActive(levels);
        if (levels) MenuEntrance.ScrollDemonstration(World.Find("Scroll View"), GameObject);
        MenuEntrance.Play(this);
    }

    protected override void Update()
    {
        var input = World.Input;
        if (!input.GetKeyDown(Key.Escape) && !input.GetGamepadButtonDown(GamepadButton.Start)) return;
        Require.Present(AdsManager.instance, "ads facade").Interstial_Show();
        Need(Exit).SetActive(true);
    }

    public void PLAY() => SelectionPage.Open(World);

    public void moregames()
    {
        Cues.Play(World, Cues.ButtonSound);
        if (!World.Platform.OpenUrl(moreGamesUrl))
            World.Log($"the more-games address \"{moreGamesUrl}\" is not an http or https address; nothing was opened");
    }

    public void Level_selection(int num)
    {
        Cues.Play(World, Cues.ButtonSound);
        var button = Need(num >= 0 && num < Levels.Length ? Levels[num] : null);
        var frame = Require.Present(button.Transform.Parent, $"frame of level {num}");
        frame.GetChild(2).GameObject.SetActive(false);
        frame.GetChild(0).GameObject.SetActive(true);
        frame.GetChild(1).GameObject.SetActive(true);
        Level_Selection = num;
        BlackOut.FadeTo(SceneNames.Loading);
    }

    public void backtomenu()
    {
        Cues.Play(World, Cues.ButtonSound);
        GameManager.Instance.selection = false;
        BlackOut.FadeTo(SceneNames.MainMenu);
    }

    /// <summary>The menu's own answers to its exit dialog; every scene's dialog answers the same through <see cref="ExitDialog"/>.</summary>
    public void yesbtn() => World.Platform.Quit();

    public void nobtn() => Need(Exit).SetActive(false);

    private void backscroll() => MenuEntrance.ScrollBack(World.Find("Scroll View"));

    private void effect1() => Need(UiElement(1)).AddComponent<ScaleBtnEffect>();

    private void effect2() => Need(UiElement(2)).AddComponent<ScaleBtnEffect>();

    internal GameObject? UiElement(int index) => index < UI.Length ? UI[index] : null;

    internal static GameObject Need(GameObject? obj) => Require.Present(obj, "menu object");
}

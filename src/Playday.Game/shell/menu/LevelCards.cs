using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The level page's cards, one for each entry of the level list, made from the scene's card when the
/// page is built: rows centred on the card's place, a page of them at a time, with page arrows shown
/// only where there is another page to turn to. The menu's <see cref="Menu.Levels"/> are their buttons.
/// </summary>
[Uses(typeof(Cues))]
public sealed class LevelCards : Behaviour
{
    private const int Pressed = 0, Tick = 1, Normal = 2;

    /// <summary>The card to copy: its picture, then "Pressed", "Tick", the button "Normal" and "Star".</summary>
    [Needs(typeof(Image), Children = 4)] public GameObject? card;
    [Needs] public Menu? menu;
    [Needs] public GameObject? nextPage;
    [Needs] public GameObject? previousPage;
    public int perRow = 3;
    public int rows = 2;
    public Vector2 spacing = new(420f, 340f);

    private readonly List<GameObject> cards = [];
    private int page;

    private int PerPage => Math.Max(1, perRow) * Math.Max(1, rows);

    private int LastPage => (cards.Count - 1) / PerPage;

    protected override void Awake()
    {
        var template = Require.Present(card, nameof(card));
        var levels = LevelList.Of(World).Levels;
        var buttons = new GameObject?[levels.Count + 1];
        for (int i = 0; i < levels.Count; i++)
        {
            var copy = World.Instantiate(template, template.Transform.Parent);
            Dress(copy, i + 1, levels[i]);
            buttons[i + 1] = copy.Transform.GetChild(Normal).GameObject;
            cards.Add(copy);
        }
        template.SetActive(false);
        Require.Present(menu, nameof(menu)).Levels = buttons;
        ShowPage(0);
    }

    public void nextpage() => Turn(1);

    public void previouspage() => Turn(-1);

    private void Turn(int by)
    {
        Cues.Play(World, Cues.ButtonSound);
        ShowPage(Math.Clamp(page + by, 0, LastPage));
    }

    private void Dress(GameObject copy, int level, Level entry)
    {
        copy.Name = "Level" + level;
        copy.GetComponent<Image>().sprite = entry.Picture;
        if (copy.GetComponentOrNull<LevelStar>() is { } star) star.level = level;
        var button = copy.Transform.GetChild(Normal).GameObject.GetComponent<Button>();
        foreach (var binding in button.onClick) binding.arg = level;
        copy.Transform.GetChild(Pressed).GameObject.SetActive(false);
        copy.Transform.GetChild(Tick).GameObject.SetActive(false);
    }

    private void ShowPage(int shown)
    {
        page = shown;
        var centre = Require.Present(card, nameof(card)).Transform.LocalPosition;
        int first = page * PerPage, count = Math.Min(PerPage, cards.Count - first);
        for (int i = 0; i < cards.Count; i++)
        {
            bool onPage = i >= first && i < first + count;
            cards[i].SetActive(onPage);
            if (onPage) cards[i].Transform.LocalPosition = centre + Offset(i - first, count);
        }
        Require.Present(nextPage, nameof(nextPage)).SetActive(page < LastPage);
        Require.Present(previousPage, nameof(previousPage)).SetActive(page > 0);
    }

    // Rows of up to perRow cards, each row centred, the rows centred on the card's place.
    private Vector3 Offset(int index, int count)
    {
        int across = Math.Max(1, perRow);
        int row = index / across, column = index % across;
        int rowsShown = (count + across - 1) / across;
        int inRow = Math.Min(across, count - row * across);
        return new Vector3((column - (inRow - 1) / 2f) * spacing.X, ((rowsShown - 1) / 2f - row) * spacing.Y, 0f);
    }
}

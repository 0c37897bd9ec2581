namespace Playday.Engine;

/// <summary>The world's UI: picture sizes, the selection, and the grid layouts refreshed every frame.</summary>
public sealed class UISystem
{
    private readonly List<GridLayout> grids = [];

    internal UISystem(World world, IAssetCatalog assets)
    {
        SpriteSizes = new SpriteSizes(assets, world.Errors);
        EventSystem = new EventSystem(world);
    }

    public SpriteSizes SpriteSizes { get; }

    public EventSystem EventSystem { get; }

    /// <summary>Scene-file keys: "sprite" adds an image, "text" a text, "button" a button.</summary>
    internal static void RegisterShorthands(ComponentRegistry registry)
    {
        registry.RegisterShorthand("sprite", typeof(Image), nameof(Image.sprite));
        registry.RegisterShorthand("text", typeof(Text), nameof(Text.text));
        registry.RegisterShorthand("button", typeof(Button), nameof(Button.onClick));
    }

    internal void Add(GridLayout grid) => grids.Add(grid);

    internal void Remove(GridLayout grid) => grids.Remove(grid);

    /// <summary>Runs after the frame's tweens: selection moves and clicks, then layouts.</summary>
    internal void AdvanceFrame()
    {
        EventSystem.AdvanceFrame();
        for (int i = 0; i < grids.Count; i++) grids[i].Refresh();
    }
}

using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>
/// The laundry's first guide, one arrow in two places: over the dirty basket while its pieces are
/// served, over the clean basket once that takes the clean pieces.
/// </summary>
public sealed class StationArrow : Behaviour
{
    [Needs] public GameObject? loading;
    [Needs] public GameObject? unloading;

    /// <summary>Switched on when unloading begins.</summary>
    [Needs] public BoxCollider? cleanBasket;

    // Placed as soon as it shows, so it never flashes over the wrong basket for a frame.
    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        bool unloadingNow = Require.Present(cleanBasket, nameof(cleanBasket)).Enabled;
        Require.Present(loading, nameof(loading)).SetActive(!unloadingNow);
        Require.Present(unloading, nameof(unloading)).SetActive(unloadingNow);
    }
}

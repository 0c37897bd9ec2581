namespace Playday.Engine;

/// <summary>
/// The object "KeyFocus" that carries the focus ring: made in the scene the first time there is a
/// selection to show, kept over the scene's other roots, and switched off while nothing is shown.
/// </summary>
internal sealed class KeyFocus(World world)
{
    public const string Name = "KeyFocus";

    private FocusRing? ring;

    /// <summary>Rings the object, or hides the ring when there is none.</summary>
    public void Show(GameObject? target)
    {
        if (target is null)
        {
            Hide();
            return;
        }
        var shown = Ring();
        var obj = shown.GameObject;
        if (!obj.ActiveSelf)
        {
            shown.Lose();
            obj.SetActive(true);
        }
        if (world.Scenes.RootIndexOf(obj) != world.Scenes.Roots.Count - 1) obj.Transform.SetAsLastSibling();
        var (centre, size) = FocusBox.Of(target);
        shown.Follow(centre, size, world.Clock.UnscaledDeltaTime);
    }

    private void Hide()
    {
        if (ring is { IsAlive: true } && ring.GameObject.ActiveSelf) ring.GameObject.SetActive(false);
    }

    // Every scene load builds a fresh tree, so the ring is made again in the scene that needs it.
    private FocusRing Ring()
    {
        if (ring is { IsAlive: true }) return ring;
        var obj = world.CreateObject(Name);
        ring = obj.AddComponent<FocusRing>();
        return ring;
    }
}

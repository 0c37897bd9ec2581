using Playday.Engine;

namespace Playday.Game.Scenes.House;

/// <summary>
/// A tray that slides away once it has held pieces and every one of them has gone, so an empty tray
/// does not fill the screen for the rest of the scene. Pieces are the pictures under `pieces` that are
/// showing; a piece that is placed switches its own picture off.
/// </summary>
public sealed class LeavesWhenEmpty : Behaviour
{
    [Needs] public GameObject? pieces;

    /// <summary>The world x it slides to.</summary>
    public float exitX = -1500f;

    private bool held;
    private bool left;

    protected override void LateUpdate()
    {
        if (left) return;
        bool holding = AnyShowing(Require.Present(pieces, nameof(pieces)).Transform);
        if (holding) held = true;
        else if (held) Leave();
    }

    private void Leave()
    {
        left = true;
        Tween.MoveTo(GameObject, new() { x = exitX, time = 0.8f, delay = 0.4f, easetype = Ease.easeInBack });
    }

    private static bool AnyShowing(Transform node)
    {
        if (!node.GameObject.ActiveInHierarchy) return false;
        if (node.GameObject.GetComponentOrNull<Image>() is { Enabled: true }) return true;
        for (int i = 0; i < node.ChildCount; i++)
            if (AnyShowing(node.GetChild(i))) return true;
        return false;
    }
}

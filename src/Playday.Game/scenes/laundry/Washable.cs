using Playday.Engine;

namespace Playday.Game.Scenes.Laundry;

/// <summary>
/// A piece of laundry: hidden in the drum while the machine's door is shut (the door's window shows the
/// wash), and clean, its mud gone, once it has been through the wash.
/// </summary>
[RequireComponent(typeof(Image))]
public sealed class Washable : Behaviour
{
    /// <summary>The machine's closed door.</summary>
    [Needs] public GameObject? door;

    /// <summary>The mud on the piece.</summary>
    [Needs] public GameObject? dirt;

    protected override void LateUpdate()
    {
        bool washing = Require.Present(door, nameof(door)).ActiveInHierarchy;
        GetComponent<Image>().Enabled = !washing;
        if (washing) Require.Present(dirt, nameof(dirt)).SetActive(false);
    }
}

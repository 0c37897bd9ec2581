using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Keeps a grown-ups' button out of a toddler's reach: it acts only after being held for two seconds,
/// by the pointer or, while it is the selected button, by the confirm key or the pad's A, with a ring
/// filling up meanwhile (<see cref="HoldRing"/>). A sound source on the button, if any, plays its
/// clip at every press.
/// </summary>
public sealed class ParentGate : Behaviour, IPointerDownHandler, IPointerUpHandler, IHoldsConfirm
{
    [Needs] public CallBinding? onHeld;

    /// <summary>A radially filled picture over the button that shows how long it has been held.</summary>
    public Image? progress;

    private readonly HoldRing ring = new();
    private bool byKeys;

    public bool HoldsConfirm => true;

    public void OnPointerDown() => Begin(keys: false);

    public void OnPointerUp()
    {
        if (byKeys) return;
        ring.Cancel();
        ring.Show(progress);
    }

    protected override void Update()
    {
        if (!ring.Running && ConfirmHold.WentDownOn(this)) Begin(keys: true);
        if (ring.Step(pressed: false, ring.Running && StillHeld(), World.Clock.UnscaledDeltaTime, progress))
            Require.Present(onHeld, "binding of the parent gate").Invoke(World);
    }

    private void Begin(bool keys)
    {
        byKeys = keys;
        ring.Begin();
        GameObject.GetComponentOrNull<AudioSource>()?.Play();
        ring.Show(progress);
    }

    private bool StillHeld() => byKeys
        ? ConfirmHold.HeldOn(this)
        : World.Input.GetMouseButton(0) && World.Input.TopmostTargetAt(World.Input.PointerWorld) == GameObject;
}

using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// A button that leaves the scene, restarts it or changes the window: while the child lock is on,
/// keys and pads press it only by holding confirm on it for two seconds, with a filling ring; a
/// shorter press fills the ring a little and lets it fade (the key's own answer gives the sound). A
/// finger's tap presses it at once.
/// </summary>
[RequireComponent(typeof(Button))]
public sealed class KeyHold : Behaviour, IHoldsConfirm, ISceneChecked
{
    /// <summary>The child holding the ring (prefabs/hold_ring.json).</summary>
    private const string RingName = "Hold";

    private readonly HoldRing ring = new();
    private Image? progress;

    public bool HoldsConfirm => ParentSettings.ChildLockOn(World);

    public IEnumerable<(string Field, string Problem)> SceneProblems()
    {
        if (Ring() is null) yield return ("", $"expects a child \"{RingName}\" with a picture, the ring that fills while confirm is held (prefabs/hold_ring.json)");
    }

    protected override void Awake() => progress = Ring();

    protected override void Update()
    {
        bool pressed = ConfirmHold.WentDownOn(this) && HoldsConfirm;
        if (ring.Step(pressed, ConfirmHold.HeldOn(this), World.Clock.UnscaledDeltaTime, progress))
            GameObject.GetComponent<Button>().Click();
    }

    private Image? Ring() => Transform.Find(RingName)?.GameObject.GetComponentOrNull<Image>();

    // Switched off mid-hold (the card it sits on closed), the hold is simply over.
    protected override void OnDisable()
    {
        ring.Stop();
        ring.Show(progress);
    }
}

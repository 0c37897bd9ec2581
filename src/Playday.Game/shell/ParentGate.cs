using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Keeps a grown-ups' button out of a toddler's reach: it acts only after being held for two seconds,
/// with a ring filling up meanwhile. Letting go or sliding off starts the wait over.
/// </summary>
public sealed class ParentGate : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float HoldSeconds = 2f;

    [Needs] public CallBinding? onHeld;

    /// <summary>A radially filled picture over the button that shows how long it has been held.</summary>
    public Image? progress;

    private float heldFor = -1f;

    public void OnPointerDown()
    {
        heldFor = 0f;
        ShowProgress();
    }

    public void OnPointerUp() => Cancel();

    protected internal override void Update()
    {
        if (heldFor < 0f) return;
        if (!StillHeld()) { Cancel(); return; }
        // Real time: a grown-up's two seconds do not stretch with the game's time scale.
        heldFor += World.Clock.UnscaledDeltaTime;
        ShowProgress();
        if (heldFor < HoldSeconds) return;
        Cancel();
        Require.Present(onHeld, "binding of the parent gate").Invoke(World);
    }

    private bool StillHeld() =>
        World.Input.GetMouseButton(0) && World.Input.TopmostTargetAt(World.Input.PointerWorld) == GameObject;

    private void Cancel()
    {
        heldFor = -1f;
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (progress is null) return;
        progress.Enabled = heldFor >= 0f;
        progress.fillAmount = Math.Max(heldFor, 0f) / HoldSeconds;
    }
}

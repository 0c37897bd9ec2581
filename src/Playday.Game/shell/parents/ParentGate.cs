using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Keeps a grown-ups' button out of a toddler's reach: it acts only after being held for two seconds,
/// with a ring filling up meanwhile. Letting go or sliding off starts the wait over; the ring then
/// winds back rather than vanishing, so even a quick tap shows that this button wants holding. A
/// sound source on the button, if any, plays its clip at every press.
/// </summary>
public sealed class ParentGate : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float HoldSeconds = 2f;
    private const float TapHint = 0.3f;
    private const float WindBackSeconds = 1.5f;

    [Needs] public CallBinding? onHeld;

    /// <summary>A radially filled picture over the button that shows how long it has been held.</summary>
    public Image? progress;

    private float heldFor = -1f;
    private float windingBack;

    public void OnPointerDown()
    {
        heldFor = 0f;
        windingBack = 0f;
        GameObject.GetComponentOrNull<AudioSource>()?.Play();
        ShowProgress();
    }

    public void OnPointerUp() => Cancel();

    protected override void Update()
    {
        if (heldFor < 0f) { WindBack(); return; }
        if (!StillHeld()) { Cancel(); return; }
        // Real time: a grown-up's two seconds do not stretch with the game's time scale.
        heldFor += World.Clock.UnscaledDeltaTime;
        ShowProgress();
        if (heldFor < HoldSeconds) return;
        heldFor = -1f;
        ShowProgress();
        Require.Present(onHeld, "binding of the parent gate").Invoke(World);
    }

    private void WindBack()
    {
        if (windingBack <= 0f) return;
        windingBack = MathF.Max(0f, windingBack - World.Clock.UnscaledDeltaTime / WindBackSeconds);
        ShowProgress();
    }

    private bool StillHeld() =>
        World.Input.GetMouseButton(0) && World.Input.TopmostTargetAt(World.Input.PointerWorld) == GameObject;

    private void Cancel()
    {
        if (heldFor < 0f) return;
        windingBack = MathF.Max(heldFor / HoldSeconds, TapHint);
        heldFor = -1f;
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (progress is null) return;
        float fill = heldFor >= 0f ? heldFor / HoldSeconds : windingBack;
        progress.Enabled = heldFor >= 0f || windingBack > 0f;
        progress.fillAmount = fill;
    }
}

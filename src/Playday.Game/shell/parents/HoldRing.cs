using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The two seconds a grown-up's button must be held, shown as a radially filling ring. Letting go
/// early starts the wait over and winds the ring back rather than hiding it, so even a quick tap
/// shows that this button wants holding.
/// </summary>
internal sealed class HoldRing
{
    public const float HoldSeconds = 2f;
    private const float TapHint = 0.3f;
    private const float WindBackSeconds = 1.5f;

    private float heldFor = -1f;
    private float windingBack;

    public bool Running => heldFor >= 0f;

    public void Begin()
    {
        heldFor = 0f;
        windingBack = 0f;
    }

    public void Cancel()
    {
        if (!Running) return;
        windingBack = MathF.Max(heldFor / HoldSeconds, TapHint);
        heldFor = -1f;
    }

    /// <summary>No hold and no ring: the button went away.</summary>
    public void Stop()
    {
        heldFor = -1f;
        windingBack = 0f;
    }

    /// <summary>Counts real seconds (a grown-up's two seconds do not stretch with the time scale); true on the frame the hold is complete.</summary>
    public bool Advance(float unscaledSeconds)
    {
        if (!Running)
        {
            windingBack = MathF.Max(0f, windingBack - unscaledSeconds / WindBackSeconds);
            return false;
        }
        heldFor += unscaledSeconds;
        if (heldFor < HoldSeconds) return false;
        heldFor = -1f;
        windingBack = 0f;
        return true;
    }

    /// <summary>One frame of a hold: begun by a press, given up when let go; true on the frame it completes.</summary>
    public bool Step(bool pressed, bool held, float unscaledSeconds, Image? shown)
    {
        if (!Running && pressed) Begin();
        if (Running && !held) Cancel();
        bool done = Advance(unscaledSeconds);
        Show(shown);
        return done;
    }

    public void Show(Image? ring)
    {
        if (ring is null) return;
        ring.Enabled = Running || windingBack > 0f;
        ring.fillAmount = Running ? heldFor / HoldSeconds : windingBack;
    }
}

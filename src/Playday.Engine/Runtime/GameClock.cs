namespace Playday.Engine;

/// <summary>
/// The one clock of the game. Game time follows the time scale; real time (used by the event log and
/// input replay) does not, so a paused game can still be driven and recorded.
/// </summary>
public sealed class GameClock
{
    public const float FixedDeltaTime = 0.02f;

    // Sums are kept in double so that hours of 1/60 s steps do not drift.
    private double time;
    private double realTime;
    private double fixedTime;

    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float Time => (float)time;
    public float RealTime => (float)realTime;
    public float FixedTime => (float)fixedTime;
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    /// <summary>The step length seen by code running now: fixed inside a fixed step, else the frame's.</summary>
    public float StepDelta => InFixedStep ? FixedDeltaTime : DeltaTime;

    internal void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        time += DeltaTime;
        realTime += unscaledDelta;
        FrameCount++;
    }

    internal void AdvanceFixed() => fixedTime += FixedDeltaTime;
}

using System.Collections;

namespace Playday.Engine;

/// <summary>A resumable sequence of steps owned by a behaviour; it ends with its owner.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Behaviour Owner { get; }
    internal IEnumerator Steps { get; }
    internal object? Waiting { get; set; }
    internal float ResumeAt { get; set; }
    internal long WaitFrame { get; set; }
    public bool IsRunning { get; internal set; } = true;
}

namespace Playday.Engine;

/// <summary>The rules of one tween's life: delay, start with the conflict rule, runs, repeats, completion.</summary>
internal sealed class TweenRunner(World world, TweenChains chains)
{
    /// <summary>First sight of a tween after its requesting handler returned: its delay counts from here.</summary>
    public void Admit(RunningTween t)
    {
        if (!t.Target.IsAlive) End(t);
        else if (t.DelayLeft > 0f) t.Phase = TweenPhase.Waiting;
        else Start(t);
    }

    public void Advance(RunningTween t, float deltaTime)
    {
        if (t.Phase == TweenPhase.Ended) return;
        if (!t.Target.IsAlive) { End(t); return; }
        if (t.Phase == TweenPhase.Running) { Step(t, deltaTime); return; }
        t.DelayLeft -= deltaTime;
        if (t.DelayLeft > 0f) return;
        float overshoot = -t.DelayLeft;
        Start(t);
        if (t.Phase == TweenPhase.Running && overshoot > 0f) Step(t, overshoot);
    }

    public void End(RunningTween t)
    {
        if (t.Phase == TweenPhase.Ended) return;
        t.Phase = TweenPhase.Ended;
        chains.Unlink(t);
    }

    private void Start(RunningTween t)
    {
        if (chains.FirstRunning(t.Target, t.Kind) is { } running)
        {
            if (running.Request.Equals(t.Request)) { End(t); return; }
            End(running);
        }
        t.ReadStartAndTarget();
        t.Phase = TweenPhase.Running;
        if (t.Duration <= 0f) EndRun(t);
    }

    private void Step(RunningTween t, float deltaTime)
    {
        t.Elapsed += deltaTime;
        if (t.Elapsed < t.Duration) t.ApplyProgress();
        else EndRun(t);
    }

    // The next run starts from zero elapsed time, so however long a frame is, one frame ends one run at most.
    private void EndRun(RunningTween t)
    {
        TweenChannel.Write(t, t.Backward ? t.From : t.To);
        var loop = t.Request.Loop;
        if (loop == LoopMode.none || t.Duration <= 0f) End(t);
        else if (loop == LoopMode.loop) TweenChannel.Write(t, t.From);
        else t.Backward = !t.Backward;
        t.Elapsed = 0f;
        Complete(t);
    }

    private void Complete(RunningTween t)
    {
        if (string.IsNullOrEmpty(t.Request.oncomplete)) return;
        world.Calls.SendMessage(t.Request.oncompletetarget ?? t.Target, t.Request.oncomplete);
    }
}

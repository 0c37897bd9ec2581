namespace Playday.Engine;

/// <summary>
/// The rules of one tween's life: delay, start with the conflict rule, runs, repeats, completion. An
/// object's tweens are ended as it dies, so advancing never looks at the object itself.
/// </summary>
internal sealed class TweenRunner(World world, TweenChains chains)
{
    public void Advance(ref TweenMotion m, float deltaTime)
    {
        if (m.Phase == TweenPhase.Running) Step(ref m, deltaTime);
        else if (m.Phase == TweenPhase.Waiting) CountDelay(ref m, deltaTime);
    }

    /// <summary>Ends a tween wherever it is; its object keeps its values and nothing is called.</summary>
    public void End(TweenEntry entry)
    {
        if (entry.Ended) return;
        entry.Ended = true;
        entry.Lane?.MarkEnded(entry.Slot);
        chains.Unlink(entry);
    }

    private void CountDelay(ref TweenMotion m, float deltaTime)
    {
        m.Elapsed += deltaTime;
        if (m.Elapsed < 0f) return;
        Start(ref m);
        if (m.Phase == TweenPhase.Running && m.Elapsed > 0f) Step(ref m, 0f);
    }

    private void Start(ref TweenMotion m)
    {
        if (chains.FirstRunning(m.Entry.Target, m.Kind) is { } running)
        {
            if (running.Request.Equals(m.Entry.Request)) { End(m.Entry); return; }
            End(running);
        }
        m.ReadStartAndTarget();
        m.Phase = TweenPhase.Running;
        if (m.Duration <= 0f) EndRun(ref m);
    }

    private void Step(ref TweenMotion m, float deltaTime)
    {
        m.Elapsed += deltaTime;
        if (m.Elapsed < m.Duration) m.ApplyProgress();
        else EndRun(ref m);
    }

    // The next run starts from zero elapsed time, so however long a frame is, one frame ends one run at most.
    private void EndRun(ref TweenMotion m)
    {
        TweenChannel.Write(ref m, m.Backward ? m.From : m.To);
        var entry = m.Entry;
        if (m.Loop == LoopMode.none || m.Duration <= 0f) End(entry);
        else if (m.Loop == LoopMode.loop) TweenChannel.Write(ref m, m.From);
        else m.Backward = !m.Backward;
        m.Elapsed = 0f;
        if (m.Completes) Complete(entry);
    }

    private void Complete(TweenEntry entry)
    {
        var request = entry.Request;
        world.Calls.SendMessage(request.oncompletetarget ?? entry.Target, request.oncomplete!);
    }
}

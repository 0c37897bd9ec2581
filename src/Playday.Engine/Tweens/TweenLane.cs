namespace Playday.Engine;

/// <summary>
/// The tweens one clock advances (frames, or fixed steps for physics bodies), in request order.
/// Tweens requested during an advance wait for the next one; ended tweens go back to the pool.
/// </summary>
internal sealed class TweenLane(TweenRunner runner, Stack<RunningTween> pool)
{
    private readonly List<RunningTween> admitted = [];
    private readonly List<RunningTween> requested = [];

    public int Count => admitted.Count + requested.Count;

    public void Add(RunningTween t) => requested.Add(t);

    public void Advance(float deltaTime)
    {
        AdvanceAdmitted(deltaTime);
        AdmitRequested();
    }

    private void AdvanceAdmitted(float deltaTime)
    {
        int count = admitted.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var t = admitted[i];
            runner.Advance(t, deltaTime);
            if (t.Phase == TweenPhase.Ended) Recycle(t);
            else admitted[kept++] = t;
        }
        admitted.RemoveRange(kept, count - kept);
    }

    // Only the requests made before admission began: a completion fired here requests for the next advance.
    private void AdmitRequested()
    {
        int count = requested.Count;
        for (int i = 0; i < count; i++)
        {
            var t = requested[i];
            admitted.Add(t);
            if (t.Phase != TweenPhase.Ended) runner.Admit(t);
        }
        requested.RemoveRange(0, count);
    }

    private void Recycle(RunningTween t)
    {
        t.Clear();
        pool.Push(t);
    }
}

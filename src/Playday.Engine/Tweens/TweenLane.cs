namespace Playday.Engine;

/// <summary>
/// The tweens one clock advances (frames, or fixed steps for physics bodies), their motions in request
/// order. Tweens requested during an advance wait for the next one. Ended motions are skipped and swept
/// out once they make up a quarter of the lane, so ending a tween never shifts the whole array.
/// Fixed steps run before the frame's handlers, so that lane counts a tween's time from its first step.
/// </summary>
internal sealed class TweenLane(TweenRunner runner, Stack<TweenEntry> pool, GameClock? requestClock)
{
    private readonly List<TweenEntry> requested = [];
    private TweenMotion[] motions = new TweenMotion[64];
    private int count;
    private int ended;

    public int LiveCount => count - ended + requested.Count(e => !e.Ended);

    public void Add(TweenEntry entry) => requested.Add(entry);

    public TweenPhase PhaseAt(int slot) => motions[slot].Phase;

    public void MarkEnded(int slot)
    {
        motions[slot].Phase = TweenPhase.Ended;
        ended++;
    }

    // Handlers reached from here (completions) only add to the requested list or end motions in place.
    public void Advance(float deltaTime)
    {
        int admittedBefore = count;
        for (int i = 0; i < admittedBefore; i++) runner.Advance(ref motions[i], deltaTime);
        Admit();
        if (ended > 0 && ended * 4 >= count) Sweep();
    }

    // Only the requests made before admission began: a completion fired here requests for the next advance.
    private void Admit()
    {
        int waiting = requested.Count;
        float now = requestClock?.Time ?? 0f;
        for (int i = 0; i < waiting; i++)
        {
            var entry = requested[i];
            if (entry.Ended) { Recycle(entry); continue; }
            if (count == motions.Length) Array.Resize(ref motions, count * 2);
            entry.Lane = this;
            entry.Slot = count;
            motions[count++] = TweenMotion.Admitted(entry, requestClock is null ? 0f : now - entry.RequestedAt);
            runner.Advance(ref motions[entry.Slot], 0f);
        }
        requested.RemoveRange(0, waiting);
    }

    private void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            if (motions[i].Phase == TweenPhase.Ended) { Recycle(motions[i].Entry); continue; }
            if (kept != i)
            {
                motions[kept] = motions[i];
                motions[kept].Entry.Slot = kept;
            }
            kept++;
        }
        Array.Clear(motions, kept, count - kept);
        count = kept;
        ended = 0;
    }

    private void Recycle(TweenEntry entry)
    {
        entry.Clear();
        pool.Push(entry);
    }
}

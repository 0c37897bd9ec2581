namespace Playday.Engine;

/// <summary>
/// What the game did that a run's dump must show: scene loads, sounds, particles, ads, addresses. An
/// hour of play adds some thousands of events, so only the most recent are kept (at least
/// <paramref name="keep"/> of them) and the rest are counted as dropped.
/// </summary>
public sealed class EventLog(GameClock clock, int keep = EventLog.DefaultKeep)
{
    /// <summary>About ten hours of busy play.</summary>
    public const int DefaultKeep = 50_000;

    private readonly List<GameEvent> events = [];

    public IReadOnlyList<GameEvent> Events => events;

    /// <summary>How many of the oldest events were let go.</summary>
    public long Dropped { get; private set; }

    public void Add(string kind, string value) => Add(new GameEvent(clock.RealTime, kind, value));

    /// <summary>A yes-or-no event, written to the dump as a JSON boolean ({"fullscreen": true}).</summary>
    public void Add(string kind, bool flag) => Add(new GameEvent(clock.RealTime, kind, flag ? "true" : "false", flag));

    private void Add(GameEvent e)
    {
        // Dropping in halves keeps adding cheap: one move of the list per `keep` events.
        if (events.Count == 2 * keep)
        {
            events.RemoveRange(0, keep);
            Dropped += keep;
        }
        events.Add(e);
    }

    public IEnumerable<string> Values(string kind) => events.Where(e => e.Kind == kind).Select(e => e.Value);
}

namespace Playday.Engine;

/// <summary>What the game did that a run's dump must show: scene loads, sounds, particles, ads, addresses.</summary>
public sealed class EventLog(GameClock clock)
{
    private readonly List<GameEvent> events = [];

    public IReadOnlyList<GameEvent> Events => events;

    public void Add(string kind, string value) => events.Add(new GameEvent(clock.RealTime, kind, value));

    public IEnumerable<string> Values(string kind) => events.Where(e => e.Kind == kind).Select(e => e.Value);
}

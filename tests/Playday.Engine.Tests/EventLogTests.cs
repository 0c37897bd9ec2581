/*
 * Overfills an EventLog to check that it stays bounded and lets go of the oldest events first.
 */
namespace Playday.Engine.Tests;

public sealed class EventLogTests
{
    [Fact]
    public void ALongRunKeepsTheMostRecentEvents_AndCountsTheOnesLetGo()
    {
        var log = new EventLog(new GameClock(), keep: 100);
        for (int i = 0; i < 1_000; i++) log.Add("sound", i.ToString(System.Globalization.CultureInfo.InvariantCulture));

        // The log may hold up to twice the number asked for, so trimming need not happen on every
        // add.
        Assert.InRange(log.Events.Count, 100, 200);
        Assert.Equal("999", log.Events[^1].Value);
        Assert.Equal(1_000, log.Dropped + log.Events.Count);
        // Dropped is also the first kept number: if 900 were dropped, 900 to 999 must remain in
        // order.
        Assert.Equal(Enumerable.Range((int)log.Dropped, log.Events.Count).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), log.Values("sound"));
    }
}

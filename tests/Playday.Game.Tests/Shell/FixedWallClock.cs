namespace Playday.Game.Tests;

/// <summary>A wall clock that shows what the test sets, in UTC.</summary>
internal sealed class FixedWallClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}

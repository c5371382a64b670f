namespace Tesselor.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticksRun;

    /// <summary>Setting it is a player changing the clock: the time stamps don't follow.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 17, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    public override long GetTimestamp() => ticksRun;

    /// <summary>Lets time really pass.</summary>
    public void Advance(TimeSpan span)
    {
        Now += span;
        ticksRun += span.Ticks;
    }
}

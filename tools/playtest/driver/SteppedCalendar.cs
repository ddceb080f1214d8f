namespace Brickyard.Playtest;

/// <summary>A calendar that moves only when it is told to, in a zone without summer time.</summary>
internal sealed class SteppedCalendar(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

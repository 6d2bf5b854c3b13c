namespace Splinter.Engine;

/// <summary>The date and time of day. Unlike <see cref="Time"/>, it can jump either way.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Host.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime Today => Now.Date;
    public static TimeZoneInfo Zone => Host.Current.Clock.LocalTimeZone;
}

/// <summary>A wall clock that moves only with the frames of its host, or when told to.</summary>
public sealed class VirtualClock(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly DateTimeOffset _utcStart = ToUtc(DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified), zone ?? TimeZoneInfo.Local);

    // A frame of 1/60 s is no whole number of ticks, so the seconds are summed in a decimal and rounded only when read:
    // a day of frames stays within a nanosecond.
    private decimal _seconds;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Local;

    public override DateTimeOffset GetUtcNow() => _utcStart.AddTicks((long)Math.Round(_seconds * TimeSpan.TicksPerSecond));

    public void Advance(TimeSpan span) => _seconds += span.Ticks / (decimal)TimeSpan.TicksPerSecond;

    /// <summary>Moves on by a frame's length, which need not be a whole number of ticks.</summary>
    public void Advance(double seconds) => _seconds += (decimal)seconds;

    private static DateTimeOffset ToUtc(DateTime local, TimeZoneInfo zone) => new DateTimeOffset(local, zone.GetUtcOffset(local)).ToUniversalTime();
}

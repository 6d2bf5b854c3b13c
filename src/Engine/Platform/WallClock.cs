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
    private DateTimeOffset _utcNow = ToUtc(DateTime.SpecifyKind(localStart, DateTimeKind.Unspecified), zone ?? TimeZoneInfo.Local);

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Local;

    public override DateTimeOffset GetUtcNow() => _utcNow;

    public void Advance(TimeSpan span) => _utcNow += span;

    private static DateTimeOffset ToUtc(DateTime local, TimeZoneInfo zone) => new DateTimeOffset(local, zone.GetUtcOffset(local)).ToUniversalTime();
}

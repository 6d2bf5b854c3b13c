/*
 * Launches the game on a late save under chosen time zones and a virtual clock, to check daily
 * resets and offline income. Launches within a test share one data folder and one clock, so the
 * second reads what the first stored. The zone is state of the whole process, so Dispose puts back
 * the one found at the start.
 */
using System.Globalization;
using Splinter.Playtest;
using Splinter.Soak;

namespace Splinter.Game.Tests;

/// <summary>A late save under other time zones and a clock that jumps.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly string? _outerZone = Environment.GetEnvironmentVariable("TZ");
    private readonly TempFolder _data = new();

    public ClockTests() => Saves.Install(Saves.Late, _data.Path);

    /// <summary>
    /// Kiritimati is 14 hours ahead, so 00:10 on 1 February is 10:10 on 31 January in universal
    /// time. In Havana's November case 00:40 occurs twice, and the expected 05:40 takes it as
    /// standard time, five hours behind.
    /// </summary>
    [Theory]
    [InlineData("Pacific/Kiritimati", "2027-02-01T00:10:00", "2027-01-31 10:10")]
    [InlineData("Pacific/Pago_Pago", "2027-02-01T23:10:00", "2027-02-02 10:10")]
    [InlineData("Europe/Berlin", "2027-03-28T01:50:00", "2027-03-28 00:50")] // Ten minutes before the hour that is skipped.
    [InlineData("America/Havana", "2027-03-14T10:00:00", "2027-03-14 14:00")] // A day without a midnight.
    [InlineData("America/Havana", "2027-11-07T00:40:00", "2027-11-07 05:40")] // A day with two.
    public void ADayBeginsOnceInEveryZoneAndTheSettlementIsStoredInUniversalTime(string zone, string localTime, string universalTime)
    {
        SetZone(zone);
        var clock = new VirtualClock(DateTime.Parse(localTime, CultureInfo.InvariantCulture));
        (int, DateTime, DateTime) firstLaunch;
        using (var game = Launch(clock))
        {
            game.Player.Tap("@Get");
            game.Seconds(2);
            Assert.Matches($"^{universalTime}:0\\dZ$", Prefs.GetString(OfflineIncomeConst.Key));
            firstLaunch = DayState();
        }

        // The first game is disposed by now. In Berlin these 15 minutes cross the skipped hour,
        // from 01:50 to 03:05, yet no new day may begin.
        clock.Advance(TimeSpan.FromMinutes(15));
        using var again = Launch(clock);
        again.Seconds(2);
        Assert.Equal(firstLaunch, DayState());

        static (int, DateTime, DateTime) DayState() => (M.Data.FreeSpin.Value, M.Data.GiftTimerShowDate.Value, M.Data.DailyTaskShowDate.Value);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-24 * 365 * 57)]
    public void AClockSetBackBetweenLaunchesOrDuringOnePaysNothing(int hours)
    {
        var clock = new VirtualClock(Saves.NextEvening);
        using (var game = Launch(clock))
            game.Player.Tap("@Get");

        clock.Advance(TimeSpan.FromHours(hours));
        using var earlier = Launch(clock);
        Assert.False(M.Gui.HasOpenWindows());

        // The clock goes back a second time, now under a running game, and the fixed seed makes
        // the play repeatable.
        clock.Advance(TimeSpan.FromHours(hours));
        new Monkey(earlier.Player, seed: 1).Play(60);
    }

    public void Dispose()
    {
        SetZone(_outerZone);
        _data.Dispose();
    }

    private static void SetZone(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        // .NET caches the local zone, so without this the new TZ would go unnoticed.
        TimeZoneInfo.ClearCachedData();
    }

    private GameHost Launch(VirtualClock clock)
    {
        var game = new GameHost(new HostOptions { DataFolder = _data.Path, Clock = clock });
        Audit.Start();
        game.Start();
        return game;
    }
}

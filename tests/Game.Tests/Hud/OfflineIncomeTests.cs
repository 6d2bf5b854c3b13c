/*
 * Checks the income for time spent away: its amount, its cap, who may settle it and when its clock
 * restarts. SaveAway stores a settlement time in the past and a sawmill, and the start-up then
 * works out the income and opens the window if there is any. Gain measures what a claim pays, and
 * SinceSettlement reads the stored time back.
 */
using System.Globalization;
using Corvid.Splinter.Gui;

namespace Splinter.Game.Tests;

public sealed class OfflineIncomeTests : HudHost
{
    private static CUIIncomeOffline Window => Scene.FindAll<CUIIncomeOffline>().Single();

    private static TimeSpan SinceSettlement =>
        WallClock.UtcNow - DateTime.ParseExact(Prefs.GetString(OfflineIncomeConst.Key), "u", CultureInfo.InvariantCulture);

    /// <summary>
    /// The expected values follow 8 a minute after the first two: 420 × 8 is 3360 and 839 × 8 is
    /// 6712. The cap is 840 × 8, or 6720. A settlement time in the future, as with -60, gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(2, 0)]
    [InlineData(422, 3360)]
    [InlineData(841, 6712)]
    [InlineData(1200, 6720)]
    public void TheIncomeGrowsForFourteenHoursAndSettlingItRestartsTheClock(int minutes, long income)
    {
        StartAfter(minutes);

        Assert.Equal(income > 0, M.World.Saw.IsPaused);
        if (income > 0)
            Assert.Equal(income, Gain(() => Player.Tap("Get X1")));
        Seconds(0.6);
        Assert.Null(M.Gui.TryGet<OfflineIncomeScreen>());
        Assert.False(M.World.Saw.IsPaused);
        Assert.InRange(SinceSettlement.TotalSeconds, 0, 5);
    }

    /// <summary>Left unclaimed, the income is owed by its settlement time alone, which the next launch counts from again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeInTheGameCountsAsNoTimeAwayUnlessTheIncomeIsLeftUnclaimed(bool isClaimed)
    {
        StartAfter(422);
        if (isClaimed)
            Player.Tap("Get X1");
        // Ten minutes of play. Unclaimed, the stored time stays put, so its age grows from 422 to
        // about 432 minutes; claimed, it must keep being renewed to stay within 15 seconds.
        Seconds(600);

        if (isClaimed)
            Assert.InRange(SinceSettlement.TotalSeconds, 0, 15);
        else
            Assert.InRange(SinceSettlement.TotalMinutes, 422, 433);
        Assert.Null(M.Data.Owed.Get(RewardSource.OfflineIncome));
    }

    /// <summary>
    /// The video pays three times the normal 6720, which is 20160. Whichever claim comes second
    /// must add nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 6720)]
    [InlineData(true, 20160)]
    public void TheFirstSettlementWins(bool videoFirst, long paid)
    {
        StartAfter(1200);
        Seconds(0.5);
        var rewarded = Window.AdvertisingOfflineIncomeButton;

        // A video's end after the settlement owes nothing that a launch would pay again.
        Assert.Equal((paid, null), (Gain(() =>
        {
            if (videoFirst)
            {
                rewarded.OnVideoWatched.Execute();
                rewarded.OnShowFullRewardVideo.Execute();
            }

            ClickOn(Window.ButtonNormal);
            rewarded.OnVideoWatched.Execute();
            rewarded.OnShowFullRewardVideo.Execute();
        }), M.Data.Owed.Get(RewardSource.OfflineIncome)));
    }

    [Fact]
    public void ACapBeyond32BitsDoesNotWrap()
    {
        // A time this far back is well past the fourteen hours, so the window shows the cap, here
        // 280 × 4194304 = 1174405120.
        Prefs.SetString(OfflineIncomeConst.Key, "2000-01-01 00:00:00Z");
        Save(timbers: [16, 16], sawLevel: 1 << 17);
        Start();

        Assert.Equal(280L << 22, Window.Income);
    }

    [Fact]
    public void ADamagedTimeCountsAsNone()
    {
        Prefs.SetString(OfflineIncomeConst.Key, "yesterday");
        Save(timbers: [3]);
        Start();

        Assert.Contains(OfflineIncomeConst.Key, Assert.Single(TakeErrors()));
        Assert.Null(M.Gui.TryGet<OfflineIncomeScreen>());
        // The unreadable time must have been replaced by a current one, or parsing it here would
        // throw.
        Assert.InRange(SinceSettlement.TotalSeconds, 0, 5);
    }

    /// <summary>
    /// Counts everything paid while the action runs, including the frames that a tap takes.
    /// </summary>
    private static long Gain(Action act)
    {
        var before = Money;
        act();
        return Money - before;
    }

    private void StartAfter(int minutes)
    {
        SaveAway(minutes);
        Start();
    }
}

/*
 * Covers the timed reward offers: their order, their cool-down, and what a boost does to the saw.
 * StartWithOffers sets the cool-down and launches, so switches and saves go before it; PassLevel
 * then gives an offer the occasion to appear. OnScreen reads the visible offers from the screen,
 * and Observe measures pay and saw cycles so that a boost can be compared with plain running.
 */
using Splinter.Engine.Ui;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class OfferTests : AdsHost
{
    /// <summary>
    /// Lists the kinds in enum order and can hold several, so comparing it with one kind also
    /// proves that no other offer is visible.
    /// </summary>
    private static IEnumerable<BonusRewardLevelType> OnScreen =>
        Enum.GetValues<BonusRewardLevelType>().Where(kind => UiQuery.CanSee(Offer(kind).Background));

    [Fact]
    public void TheEnabledKindsTakeTurnsWithACoolDownBetweenThem()
    {
        // This switch governs the second kind. With it off the turn passes from First straight to
        // Third.
        Remote["IsBonusSoftReward"] = false;
        StartWithOffers(coolDown: 10);
        foreach (var kind in (BonusRewardLevelType[])[BonusRewardLevelType.First, BonusRewardLevelType.Third])
        {
            // The first level passed falls inside the cool-down and brings nothing; the one after
            // the wait brings the offer.
            PassLevel();
            Assert.Empty(OnScreen);
            Seconds(7);
            PassLevel();
            Assert.Equal([kind], OnScreen);
            // Another level passed while an offer is up neither replaces it nor adds a second.
            PassLevel();
            Assert.Equal([kind], OnScreen);
            Until(() => !OnScreen.Any(), seconds: 17);
        }
    }

    [Fact]
    public void AnOfferWaitsWhileThePlayerIsInTheCityAndOutlastsASkippedVideo()
    {
        SaveCity();
        Save(level: 12);
        StartWithOffers(coolDown: 0);
        PassLevel();
        Player.Tap("@Map");
        // An untouched offer leaves the screen within 17 seconds, as the test above expects, so
        // after 25 one whose time had run in the city would be gone.
        Seconds(25);
        Assert.Empty(OnScreen);

        Player.Tap("@World");
        Player.Tap("@IncomeOffer");
        SkipVideo();
        Seconds(1);
        // The skipped video used up a loaded ad, and the second tap needs another.
        UntilAdsAreLoaded();
        Player.Tap("@IncomeOffer");
        Watch();
        Assert.True(M.World.RewardBonusLevel.IsActive);
    }

    [Theory]
    [InlineData(AdsOutcome.Fill, true)]
    [InlineData(AdsOutcome.FailToShow, false)]
    public void ASkippedVideoStartsTheCoolDownButAFailedOneDoesNot(AdsOutcome ads, bool coolsDown)
    {
        StartWithOffers(coolDown: 10);
        Seconds(11);
        PassLevel();
        var offer = Offer(BonusRewardLevelType.First);
        Assert.Equal([BonusRewardLevelType.First], OnScreen);
        ServiceScript.Current.Ads = ads;

        Player.Tap(offer.Background);
        if (ads == AdsOutcome.Fill)
            SkipVideo();
        Seconds(1);

        // Both flags must agree: false after a skip, true after a failure.
        Assert.Equal((!coolsDown, !coolsDown), (offer.IsTimerStartShow.Value, offer.IsTimerFinished));
    }

    [Theory]
    [InlineData(BonusRewardLevelType.First, false)]
    [InlineData(BonusRewardLevelType.Third, true)]
    public void ABoostDrivesTheSawmillForThirtySeconds(BonusRewardLevelType kind, bool speedsTheSaw)
    {
        // Leaves the wanted kind as the first in turn: First when it is switched on, otherwise
        // Third, because Second is off as well.
        Remote["IsBonusX2Reward"] = kind == BonusRewardLevelType.First;
        Remote["IsBonusSoftReward"] = false;
        Save(level: 52, timbers: [3], sawLevel: 3);
        SaveCity();
        StartWithOffers(coolDown: 0);
        var plain = Observe(seconds: 29);
        PassLevel();

        Player.Tap(Offer(kind).Background);
        Watch();
        // The countdown starts at 30, so after 29 seconds it reads 1 and the whole observation
        // lies within the boost.
        Assert.Equal("30", Offer(kind).TextLeft.Text);
        var boosted = Observe(seconds: 29);
        Assert.Equal(("1", 2 * plain.Pay), (Offer(kind).TextLeft.Text, boosted.Pay));
        // Either boost doubles the pay, but only Third turns the saw faster. The margin of one
        // allows for a cycle that falls on the edge of the window.
        Assert.Equal(speedsTheSaw, boosted.Cycles > plain.Cycles + 1);

        Seconds(1.5);
        Assert.Empty(OnScreen);
        var after = Observe(seconds: 29);
        Assert.Equal(plain.Pay, after.Pay);
        Assert.InRange(after.Cycles, plain.Cycles - 1, plain.Cycles + 1);
    }

    private void StartWithOffers(int coolDown)
    {
        Remote["BonusRewardActivate"] = coolDown;
        // Keeps interstitials from breaking into the offers during the test.
        Remote["DelayBetweenInterstitials"] = 1000;
        StartWithAds();
    }

    /// <summary>What the last piece paid, and how often the saw went round.</summary>
    private (long Pay, int Cycles) Observe(double seconds)
    {
        var (pay, cycles) = (0L, 0);
        // Each change of the balance overwrites the last, so the result is the final single
        // payment, not the sum over the period.
        using var paid = M.Data.MoneyData.Money.Pairwise().Subscribe(money => pay = money.Current - money.Previous);
        using var counted = M.World.Saw.CycleCompleted.Subscribe(_ => cycles++);
        Seconds(seconds);
        // Without a payment the comparison of doubled pay would hold trivially, as twice zero is
        // zero.
        Assert.NotEqual(0, pay);
        return (pay, cycles);
    }
}

/*
 * Checks which events may start an interstitial and how the cool-down between two of them runs.
 * StartWithOnly writes the remote values and the save, enables at most one placement and launches
 * the game, so a test must set its other remote values before calling it. Trigger then plays the
 * action that belongs to a placement, and the Interstitials list from the base class shows what
 * was started. The waits are measured against the cool-down passed to StartWithOnly, so the two
 * must be changed together.
 */
using HalcyonSDK;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class InterstitialTests : AdsHost
{
    private const string Inactivity = "inactive_time";

    /// <summary>
    /// Pairs each placement with the remote switch that enables it. StartWithOnly walks the pairs
    /// to set the switches, and Cases takes its rows from the keys, so a placement added here also
    /// needs an action in Trigger.
    /// </summary>
    private static readonly Dictionary<string, string> Switches = new()
    {
        ["end_level"] = "IsEndLevelInterstitialAvailable",
        ["end_bonuslevel"] = "IsEndBonusLevelInterstitialAvailable",
        ["entry_builder"] = "IsEntryBuilderInterstitialAvailable",
        ["out_builder"] = "IsOutBuilderInterstitialAvailable",
        ["add_timber"] = "IsAddTimberInterstitialAvailable",
        ["add_merge"] = "IsMergeTimberInterstitialAvailable",
        ["upgrade_saw"] = "IsUpgradeSawInterstitialAvailable",
        ["upgrade_income"] = "IsUpgradeIncomeInterstitialAvailable",
        [Inactivity] = "IsInactiveTimeInterstitialAvailable",
    };

    /// <summary>
    /// Every value but Open stands for a single reason to refuse the ad, with the other conditions
    /// met, so a failing row points at one rule.
    /// </summary>
    public enum Gate
    {
        Open,
        CoolingDown,
        LevelTooLow,
        AdFree,
        SwitchedOff,
    }

    /// <summary>
    /// Nine placements times five gates, less the one excluded pair, give 44 rows.
    /// </summary>
    public static TheoryData<string, Gate> Cases
    {
        get
        {
            var cases = new TheoryData<string, Gate>();

            // Idleness takes as long as the cool-down, so the two meet only in a test of their own.
            foreach (var placement in Switches.Keys)
            {
                foreach (var gate in Enum.GetValues<Gate>().Where(gate => (placement, gate) != (Inactivity, Gate.CoolingDown)))
                    cases.Add(placement, gate);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void APlacementShowsOnlyThroughTheOpenGate(string placement, Gate gate)
    {
        // The two level-end placements are judged after the level has gone up from 10 to 11; the
        // others still see the saved level 10.
        var levelAtTrigger = placement is "end_level" or "end_bonuslevel" ? 11 : 10;
        // The level has to exceed the minimum, not just reach it: level 10 passes against 9 and is
        // refused against 10.
        Remote["MinLevelForShowInterstitial"] = gate == Gate.LevelTooLow ? levelAtTrigger : levelAtTrigger - 1;
        // A null placement equals no name, so every switch ends up off.
        StartWithOnly(gate == Gate.SwitchedOff ? null : placement, coolDown: gate == Gate.CoolingDown ? 1000 : 4);
        M.World.NoAdsService.IsPurchasing.Value = gate == Gate.AdFree;
        // The press starts the idle spell afresh. For the inactivity placement 3.5 seconds are
        // short of the four it needs, and the second waited after Trigger completes them.
        Player.Press(new Vector2(480, 900));
        Seconds(3.5);
        Assert.Empty(Interstitials);

        Trigger(placement);
        Seconds(1);

        Assert.Equal(gate == Gate.Open ? [placement] : [], Interstitials);
        Assert.Equal(gate == Gate.Open, HalcyonAdvertising.IsVideoAdsShowing);
    }

    [Theory]
    [InlineData("interstitial", true, true)]
    [InlineData("failed interstitial", true, false)]
    [InlineData("watched video", true, true)]
    [InlineData("watched video", false, false)]
    [InlineData("skipped video", true, false)]
    public void TheCoolDownRestartsWhenAnAdHasBeenSatThrough(string ad, bool videosCount, bool restarts)
    {
        Remote["IsDropInterstitialCooldown"] = videosCount;
        StartWithOnly("upgrade_income", coolDown: 10);
        Seconds(10);
        ServiceScript.Current.Ads = ad == "failed interstitial" ? AdsOutcome.FailToShow : AdsOutcome.Fill;
        if (ad.Contains("video"))
            M.Advertising.ShowRewardVideo("unrelated");
        else
            Player.Tap("@Income");
        // Fifteen seconds outlast the ten-second cool-down. If it ran on from before the ad, the
        // tap nine seconds after the close would get through; it is refused only when the close
        // has restarted the count.
        Seconds(ad == "skipped video" ? 1 : 15);
        if (ad == "skipped video")
            SkipVideo();
        else if (ad != "failed interstitial")
            Watch();

        // The ad under test may itself be an interstitial, so later ones are counted from here.
        var before = Interstitials.Count;
        Seconds(9);
        Player.Tap("@Income");
        Assert.Equal(restarts ? before : before + 1, Interstitials.Count);
        if (!restarts)
            return;

        // This tenth second completes the restarted cool-down, which proves that the refusal above
        // was only a delay.
        Seconds(1);
        Player.Tap("@Income");
        Assert.Equal(before + 1, Interstitials.Count);
    }

    [Fact]
    public void AnIdleSpellGetsOneAttemptWhichTheCoolDownCanRefuse()
    {
        StartWithOnly(Inactivity, coolDown: 10);
        Player.Press(new Vector2(480, 900), seconds: 10.2);
        Assert.Single(Interstitials);

        // The press on "Close" starts the next spell just before its release starts the cool-down.
        Watch();
        // The spell runs out an instant before the cool-down does, so its one attempt is refused.
        // Twenty-five seconds leave ample time for a second attempt to show up, and none may.
        Seconds(25);
        Assert.Single(Interstitials);
    }

    [Fact]
    public void AFreePurchaseStartsNoInterstitial()
    {
        // With no delay the free buttons can be offered at once, and the empty balance below makes
        // the player short of money.
        Remote["DelayRewardButtonsUpgrade"] = 0;
        StartWithOnly("add_merge", coolDown: 3);
        Seconds(3);
        M.Data.MoneyData.Money.Value = 0;

        Player.Tap("@FreeMergeButton");
        Watch();
        Seconds(1);

        // Merge level 2 proves that the purchase went through, so the empty list is not the result
        // of a tap that did nothing.
        Assert.Equal(2, Level(ShopType.Merge));
        Assert.Empty(Interstitials);
    }

    /// <summary>
    /// PassLevel adds one to the passed levels, and each full step adds two seconds to the base of
    /// eight: 14 becomes 15, which holds three steps of five, so 8 + 6 = 14. A step of 0 leaves the
    /// base alone. From 99 the sum would be 48, which the maximum cuts to 15. In the last row the
    /// minimum of 18 wins over the lower maximum.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 2, 30, 12)]
    [InlineData(14, 5, 2, 30, 14)]
    [InlineData(12, 0, 2, 30, 8)]
    [InlineData(99, 5, 2, 15, 15)]
    [InlineData(12, 5, 18, 15, 18)]
    public void TheSmartCoolDownGrowsWithTheDaysLevels(int passed, int step, int min, int max, int seconds)
    {
        Remote["IsSmartInterstitialsDelayEnabled"] = true;
        Remote["SmartTimeDifferenceBetweenInterstitials"] = 2;
        Remote["StepLevelChangeSmartDelay"] = step;
        Remote["MinLimitCooldownSmartInterstitials"] = min;
        Remote["MaxLimitCooldownSmartInterstitials"] = max;
        Prefs.SetInt("PassedLevelCountToday", passed);
        StartWithOnly("upgrade_income", coolDown: 8, level: 6);
        PassLevel();
        // The wait below is measured from the close of this video. Half a second before the
        // expected time the tap is refused, and at that time it succeeds.
        WatchUnrelatedVideo();

        Seconds(seconds - 0.5);
        Player.Tap("@Income");
        Assert.Empty(Interstitials);
        Seconds(0.5);
        Player.Tap("@Income");
        Assert.Single(Interstitials);

        M.Game.NewDayHasCome.Value = true;
        Assert.Equal(0, M.Data.PassedLevelCountToday.Value);
    }

    /// <summary>
    /// Remote values and saves come before StartWithAds, so the game launches with them. The large
    /// balance keeps purchases affordable, and the equal timbers leave a pair to merge.
    /// </summary>
    private void StartWithOnly(string? placement, int coolDown, int level = 10)
    {
        foreach (var (name, key) in Switches)
            Remote[key] = name == placement;
        Remote["DelayBetweenInterstitials"] = coolDown;
        Save(money: 1_000_000, level: level, timbers: [3, 3], sawLevel: 9);
        SaveCity();
        StartWithAds();
        M.World.Saw.IsPaused = true;
    }

    /// <summary>
    /// Does nothing for inactivity, whose trigger is the waiting itself.
    /// </summary>
    private void Trigger(string placement)
    {
        switch (placement)
        {
            case "end_level":
                LevelUp();
                break;
            case "end_bonuslevel":
                PlayBonusLevel();
                // The ad may already cover the screen when the bonus level ends. The claim is only
                // made while nothing is in its way.
                if (!HalcyonAdvertising.IsVideoAdsShowing)
                    ClaimPlainly();
                // Either end will do: the bonus level has closed, or an ad has started and holds
                // it up.
                Until(() => !M.World.BonusLevel.IsStartBonus || HalcyonAdvertising.IsVideoAdsShowing);
                break;
            case "entry_builder":
                Player.Tap("@Map");
                break;
            case "out_builder":
                Player.Tap("@Map");
                Seconds(4);
                Player.Tap("@World");
                break;
            case not Inactivity:
                Player.Tap(placement switch { "add_timber" => "@Add", "add_merge" => "@Merge", "upgrade_saw" => "@Upgrade", _ => "@Income" });
                break;
        }
    }
}

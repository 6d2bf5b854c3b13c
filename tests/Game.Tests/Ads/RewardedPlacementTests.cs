/*
 * Runs each rewarded placement through a watched, skipped, failed and refused video and checks
 * that only the watched one pays, and only once. Reach picks a set-up method that prepares the
 * save, launches the game and plays up to the placement's button. That method returns a Deal: the
 * button and two functions that read the balance and the prize when called, not in advance. The
 * test reads the balance, taps, and compares, then plays an unrelated video to expose a listener
 * left behind.
 */
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class RewardedPlacementTests : AdsHost
{
    /// <summary>
    /// Skipped and Failed both request a video that earns nothing; Refused is offline and must not
    /// request one at all.
    /// </summary>
    public enum Outcome
    {
        Watched,
        Skipped,
        Failed,
        Refused,
    }

    /// <summary>
    /// Eleven placements times four outcomes give 44 rows.
    /// </summary>
    public static TheoryData<string, Outcome> Cases
    {
        get
        {
            string[] placements =
            [
                "buttons_reward", "daily_reward", "roulette_reward", "shop_skin_reward", "offlineincome_reward", "endlevel_reward",
                "endbonuslevel_reward", "gift_timer_reward", "bonusX2_reward", "bonus_money_reward", "bonus_speed_reward",
            ];
            var cases = new TheoryData<string, Outcome>();
            foreach (var placement in placements)
                Array.ForEach(Enum.GetValues<Outcome>(), outcome => cases.Add(placement, outcome));
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AVideoPaysOnceWhenWatchedAndNeverOtherwise(string placement, Outcome outcome)
    {
        // An interstitial during the test would cover the button or the video.
        Remote["DelayBetweenInterstitials"] = 1000;
        var (button, balance, prize) = Reach(placement);
        var before = balance();
        Until(() => button.Button.Interactable);
        ServiceScript.Current.Ads = outcome == Outcome.Failed ? AdsOutcome.FailToShow : AdsOutcome.Fill;
        Host.IsOnline = outcome != Outcome.Refused;

        Player.Tap(button.Button.SceneObject);
        if (outcome == Outcome.Watched)
            Watch();
        else if (outcome == Outcome.Skipped)
            SkipVideo();
        // The prize is asked for only now because it can depend on the tap: a pop-up's multiplier
        // keeps moving until then.
        var expected = before + (outcome == Outcome.Watched ? prize() : 0);
        // Leaves time for a payment that comes late or a second time to reach the balance.
        Seconds(12);
        // A video that fails to show is still recorded as requested; only the refused one leaves
        // the list empty.
        Assert.Equal(outcome == Outcome.Refused ? [] : [placement], Videos);
        Assert.Equal(expected, balance());

        (ServiceScript.Current.Ads, Host.IsOnline) = (AdsOutcome.Fill, true);
        // A placement still listening would take this reward for its own and raise the balance
        // again.
        WatchUnrelatedVideo();
        Seconds(12);
        Assert.Equal(expected, balance());
    }

    [Fact]
    public void ASecondSubscriptionLeavesNoListenerBehind()
    {
        Remote["DelayBetweenInterstitials"] = 1000;
        var (button, balance, prize) = SkinCurrency();
        Until(() => button.Button.Interactable);
        var before = balance();
        Player.Tap(button.Button.SceneObject);
        // Subscribes a second time while the video is playing; the reward must still be paid
        // exactly once.
        button.Subscribe();
        Watch();
        Seconds(1);
        Assert.Equal(before + prize(), balance());

        // A listener left behind would take this reward as its own and pay for the skip below.
        WatchUnrelatedVideo();
        UntilAdsAreLoaded();
        Player.Tap(button.Button.SceneObject);
        SkipVideo();
        Seconds(1);

        Assert.Equal(before + prize(), balance());
    }

    [Fact]
    public void WithRefreshesByVideoSwitchedOffTheFreeOneIsTheDaysLast()
    {
        Remote["IsDailyReward"] = false;
        // Uses up the free refresh and claims the new tasks, which is the point where a refresh by
        // video would otherwise be offered.
        TaskRefresh();
        Seconds(1);

        var refresh = Find<CAdvertisingDailyTaskButton>();
        Assert.False(refresh.Button.Interactable || refresh.AdMark.ActiveSelf);

        // Reopening the window sets it up again, and the button must stay off then as well.
        Player.Tap("@Close");
        Player.Tap("@DailyTasks");
        Seconds(1);
        Assert.False(refresh.Button.Interactable || refresh.AdMark.ActiveSelf);
    }

    /// <summary>
    /// Takes the first match and throws if there is none, so the screen with the button has to be
    /// open.
    /// </summary>
    private static T Find<T>() where T : RewardedButton => Scene.FindAll<T>()[0];

    /// <summary>
    /// Each arm launches the game itself, so remote values for a test must be set before this call.
    /// An unknown name throws instead of testing nothing.
    /// </summary>
    private Deal Reach(string placement) => placement switch
    {
        "buttons_reward" => FreeTimber(),
        "daily_reward" => TaskRefresh(),
        "roulette_reward" => Spin(),
        "shop_skin_reward" => SkinCurrency(),
        "gift_timer_reward" => PopUp(level: 5, OpenGift),
        "offlineincome_reward" => OfflineIncome(),
        "endlevel_reward" => PopUp(level: 4, LevelUp),
        "endbonuslevel_reward" => PopUp(level: 10, PlayBonusLevel),
        "bonusX2_reward" => TimedOffer(BonusRewardLevelType.First),
        "bonus_money_reward" => TimedOffer(BonusRewardLevelType.Second),
        "bonus_speed_reward" => TimedOffer(BonusRewardLevelType.Third),
        _ => throw new ArgumentOutOfRangeException(nameof(placement)),
    };

    private Deal FreeTimber()
    {
        Remote["DelayRewardButtonsUpgrade"] = 0;
        Save(level: 7);
        StartWithAds();
        M.World.Saw.IsPaused = true;
        M.Data.MoneyData.Money.Value = 0;
        // A free timber raises the count of pieces by one. Money is added to the balance so that a
        // stray payment would show up too.
        return new(Scene.FindAll<CAdvertisingBuyButton>().Single(button => button.Shop.Type == ShopType.Add), () => M.World.Sliced.Count + Money, () => 1);
    }

    /// <summary>
    /// The first refresh is free and brings the counter to 1. Claiming the second set of tasks then
    /// leads to the refresh that costs a video, which adds one more.
    /// </summary>
    private Deal TaskRefresh()
    {
        StartWithAds();
        Player.Tap("@DailyTasks");
        ClaimAllTasks();
        Player.Tap("@Refresh");
        Seconds(1);
        Assert.Equal(1, M.Data.DailyTaskRefreshClicked.Value);
        ClaimAllTasks();
        return new(Find<CAdvertisingDailyTaskButton>(), () => M.Data.DailyTaskRefreshClicked.Value, () => 1);
    }

    private void ClaimAllTasks()
    {
        Seconds(1);
        // The refresh must stay locked while there are tasks left to claim.
        Assert.False(Find<CAdvertisingDailyTaskButton>().Button.Interactable);
        // The keys are copied first, so the loop does not depend on the collection staying
        // unchanged while tasks are claimed.
        foreach (var kind in M.Data.DailyTaskActive.Data.Keys.ToList())
        {
            M.World.DailyTaskService.Update.Execute((kind, 1_000_000));
            Player.Tap("@Get");
        }
    }

    private Deal Spin()
    {
        Save(level: 17);
        SaveCity();
        StartWithAds();
        Player.Tap("@Roulette");
        Player.Tap("1 Free Spin");
        // The free spin has to be counted before the balance is read, or it would pass for the
        // prize.
        Until(() => M.Data.CountSpin.Value == 1);
        return new(Find<CAdvertisingRouletteButton>(), () => M.Data.CountSpin.Value, () => 1);
    }

    private Deal SkinCurrency()
    {
        Save(level: 20);
        SaveCity();
        StartWithAds();
        M.Data.BonusLevelData.AddCurrency(CityType.Gold, 1);
        Player.Tap("@SkinShop");
        Seconds(1);
        var button = Find<CAdvertisingShopButton>();
        // With a prize of zero, paying and not paying would look the same.
        Assert.True(button.CountCurrency > 0);
        return new(button, () => M.Data.BonusLevelData.GetCurrency(button.CurrencyType), () => button.CountCurrency);
    }

    private void OpenGift()
    {
        Seconds(GiftTimerConst.FiveMinTimerDelay);
        Player.Tap("@Gift");
    }

    private Deal OfflineIncome()
    {
        SaveAbsence();
        Save(timbers: [1, 2, 3, 3], sawLevel: 2);
        StartWithAds();
        // Pauses the saw again on every update, so that its earnings do not mix with the offline
        // income.
        Observable.EveryUpdate().Subscribe(_ => M.World.Saw.IsPaused = true);
        return new(Find<CAdvertisingOfflineIncomeButton>(), () => Money, () => 3 * 6720);
    }

    private Deal PopUp(int level, Action open)
    {
        Save(level: level, sawLevel: 9);
        SaveCity();
        StartWithAds();
        open();
        Player.Until("@Video");
        var button = Find<CAdvertisingPopUpButton>();
        Assert.True(button.Reward > 0);
        // Reads the multiplier at the time of the call, so it gives the value the pointer stopped
        // on.
        return new(button, () => Money, () => button.Reward * button.RewardMultiplier.CurrentRewardMultiplier);
    }

    /// <summary>
    /// No cool-down, and switches that make the wanted kind the first in turn: First if on, else
    /// Second, else Third. One passed level then brings it up.
    /// </summary>
    private Deal TimedOffer(BonusRewardLevelType kind)
    {
        Remote["BonusRewardActivate"] = 0;
        Remote["IsBonusX2Reward"] = kind == BonusRewardLevelType.First;
        Remote["IsBonusSoftReward"] = kind == BonusRewardLevelType.Second;
        Save(sawLevel: 4);
        StartWithAds();
        PassLevel();
        // The second kind pays money: half the upgrade cost at level 4, the saw level saved above.
        if (kind == BonusRewardLevelType.Second)
            return new(Offer(kind), () => Money, () => M.Config.GameConfig.Upgrade[4].Cost / 2);

        // The boosts pay no sum at once, so their activations are counted instead, and one video
        // must add exactly one.
        var boosts = 0;
        M.World.RewardBonusLevel.Activate.Where(_ => M.World.RewardBonusLevel.BonusRewardLevelType == kind).Subscribe(_ => boosts++);
        return new(Offer(kind), () => boosts, () => 1);
    }

    /// <param name="Balance">What the video adds to.</param>
    /// <param name="Prize">How much it adds; asked once the video has closed.</param>
    private sealed record Deal(RewardedButton Button, Func<long> Balance, Func<long> Prize);
}

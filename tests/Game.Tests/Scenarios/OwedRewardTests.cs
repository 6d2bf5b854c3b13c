/*
 * Ends a game between the moment a reward is earned and the moment it is credited, then launches
 * twice more on the same folder. Disposing the MetaHost at the end of a using block ends a game,
 * and the folder carries the debt over to the next. The first later launch must pay, and the
 * second must leave the same total, since both are measured against the state before the reward.
 * Open brings up a pop-up and returns its reward before any multiplier, from which the tests work
 * out the expected sum. The remaining tests cover debts that meet a new bonus level or come from
 * keys of older saves.
 */
using System.Globalization;
using Corvid.Modules.UIKit;
using Corvid.Splinter.AppCore;
using Corvid.Splinter.Gui;
using Corvid.Splinter.Systems;
using HalcyonSDK;
using Splinter.Playtest;
using static Splinter.Game.Tests.MetaHost;

namespace Splinter.Game.Tests;

/// <summary>A reward is owed from the frame that earns it: a game that ends before it is credited pays it at the next launch, once.</summary>
public sealed class OwedRewardTests
{
    /// <summary>
    /// The prize that these saves lead up to: with CountSpin at 15, the next spin makes it 16 and
    /// brings this skin.
    /// </summary>
    private static bool HasSkin => M.Data.ShopSkinData.HasSkin(SkinType.Truck, SkinElementType.RouletteSpecial);

    /// <summary>
    /// The wheel has no value here; the theory that includes it passes null instead.
    /// </summary>
    public enum PopUp
    {
        Level,
        Bonus,
        Gift,

        /// <summary>The window of the income of time away, which the launch opens: 20 hours of the table saved below, tripled.</summary>
        Offline,
    }

    [Theory]
    [InlineData(PopUp.Level)]
    [InlineData(PopUp.Bonus)]
    [InlineData(PopUp.Gift)]
    public void AGameThatEndsAsThePopUpShrinksPaysTheMultipliedRewardAtTheNextLaunchOnce(PopUp popUp)
    {
        using var folder = new TempFolder();
        // Declared outside the using block because the later launches compare their money with the
        // first game's.
        long before, reward;
        using (var game = Launch(folder, save: () => GameHost.Save(level: 5)))
        {
            before = Money;
            reward = Open(game, popUp);
            game.Seconds(5);
            var rewarded = Assert.Single(Scene.FindAll<CAdvertisingPopUpButton>());
            // Index 2 selects the multiplier 4, hence the 4 * reward expected below. It is set by
            // hand so that the result does not depend on when the button is pressed.
            rewarded.RewardMultiplier.CurrentMultiplierIndex.Value = 2;
            rewarded.OnShowFullRewardVideo.Execute();
            game.Seconds(0.2);
            // The money has not moved yet, so the game ends with the reward owed and not credited.
            // Without this check the launches below could pass on a reward that was paid before
            // the end.
            Assert.Equal(before, Money);
        }

        // The difference to the first game's money is 4 * reward after both launches; a second
        // payment would make it 8 * reward. The launch name stands on both sides of the comparison
        // only to show in a failure which launch broke the rule.
        foreach (var launch in new[] { "pays", "pays no more" })
        {
            using var game = Launch(folder);
            game.Seconds(2);
            Assert.Equal((launch, 4 * reward, false, false), (launch, Money - before, M.Gui.HasOpenWindows(), M.World.Saw.IsPaused));
            // A paid gift must also leave the timer at stage 1, not complete. The other pop-ups
            // pass this line untested.
            Assert.True(popUp != PopUp.Gift || (M.Data.GiftTimerStage.Value, M.Data.GiftTimerIsComplete.Value) == (1, false), "The gift timer did not move on.");
        }
    }

    /// <summary>The launch that pays a gift's video moves the timer on while the stage it was left in still starts up.</summary>
    [Fact]
    public void AfterAGiftPaidAtLaunchTheNextGiftOpensOnePopUpForItsOwnStage()
    {
        using var folder = new TempFolder();
        using (var game = Launch(folder, save: () => GameHost.Save(level: 5)))
        {
            Open(game, PopUp.Gift);
            game.Seconds(5);
            Scene.FindAll<CAdvertisingPopUpButton>().Single().OnShowFullRewardVideo.Execute();
            game.Seconds(0.2);
        }

        using (var game = Launch(folder))
        {
            game.Seconds(2);
            // The next stage is the ten-minute gift, so twice the time that Open steps for the
            // first one has to go by.
            game.Host.Step(10 * 60);
            game.Player.Until("Get", seconds: 2);
            game.Player.Tap("@Gift");
            game.Until(IsOpen<PopUpGiftTimerScreen>);
            game.Seconds(2);
            var reward = CSUIGiftTimer.GetMoney(GiftTimerType.TenMin);
            // A count of 2 would mean that the stage left behind opened a pop-up as well. The
            // money owed must be that of the ten-minute stage, not the five-minute one already
            // paid.
            Assert.Equal((1, reward), (M.Gui.GetAll<PopUpGiftTimerScreen>().Count(), M.Data.Owed.Get(RewardSource.Gift)?.Money));
        }
    }

    [Fact]
    public void TheTapSpendsTheFreeSpinAndOwesThePrizeOfTheWheelWhileItTurns()
    {
        using var folder = new TempFolder();
        using (var game = Launch(folder, save: () =>
        {
            GameHost.Save(level: 17);
            Prefs.SetInt("CountSpin", 15);
        }))
        {
            var wheel = game.Open<RouletteScreen>("@Roulette").Roulette;
            game.Player.Tap("1 Free Spin");
            game.Seconds(1);
            Assert.True(wheel.IsSpin.Value);
            // The spin is already spent in the saved values while the skin is not yet given, so
            // ending here would lose the prize if it were not owed.
            Assert.Equal((0, false), (Prefs.GetInt("FreeSpin"), HasSkin));
        }

        foreach (var launch in new[] { "pays", "pays no more" })
        {
            using var game = Launch(folder);
            game.Seconds(1);
            // CountSpin stays at 16 on the second launch; 17 would mean that the spin was paid
            // again.
            Assert.Equal((launch, 0, 16, true), (launch, M.Data.FreeSpin.Value, M.Data.CountSpin.Value, HasSkin));
        }
    }

    [Fact]
    public void TheWheelsVideoOwesItsSpinGrantedFromTheCloseAndAGameEndedThenPaysItOnce()
    {
        using var folder = new TempFolder();
        using (var game = Launch(folder, save: () =>
        {
            GameHost.Save(level: 17);
            Prefs.SetInt("CountSpin", 15);
            Prefs.SetInt("FreeSpin", 0);
        }))
        {
            var screen = game.Open<RouletteScreen>("@Roulette");
            screen.AdvertisingRouletteButton.ShowFullRewardVideo.Execute();
            // Read straight after the command, before any time passes: the debt must already be
            // saved as granted, since the game could end at any frame from here on.
            Assert.Equal((true, true), (screen.Roulette.IsSpin.Value, Prefs.Get(SavedKeys.RewardsOwed)?[RewardSource.Wheel].IsGranted));
            game.Seconds(0.2);
        }

        foreach (var launch in new[] { "pays", "pays no more" })
        {
            using var game = Launch(folder);
            game.Seconds(1);
            Assert.Equal((launch, 16, true, false), (launch, M.Data.CountSpin.Value, HasSkin, M.Data.Owed.All.ContainsKey(RewardSource.Wheel)));
        }
    }

    /// <summary>The video's end owes what its close will pay: a game that ends while the ad's Close shows pays it at the next launch, once.</summary>
    [Theory]
    [InlineData(PopUp.Level)]
    [InlineData(PopUp.Bonus)]
    [InlineData(PopUp.Gift)]
    [InlineData(PopUp.Offline)]
    [InlineData(null)]
    public void AGameThatEndsAfterTheVideoEndedAndBeforeItsClosePaysWhatItWatchedForOnce(PopUp? popUp)
    {
        using var folder = new TempFolder();
        // Stays 0 for the wheel, whose prize is a skin and a counted spin, not money.
        long before, paid = 0;
        using (var game = Launch(folder, save: () =>
        {
            GameHost.Save(level: 17);
            Prefs.SetInt("CountSpin", 15);
            Prefs.SetInt("FreeSpin", 0);
            if (popUp != PopUp.Offline)
                return;

            GameHost.Save(timbers: [3, 3, 3, 3], sawLevel: 2);
            // Being away is written as a time 20 hours back from the host's clock, in the format
            // the game itself reads.
            Prefs.SetString(OfflineIncomeConst.Key, WallClock.UtcNow.AddHours(-20).ToString(OfflineIncomeConst.Format, CultureInfo.InvariantCulture));
        }))
        {
            before = Money;
            if (popUp == PopUp.Offline)
            {
                game.Player.Tap("@Video");
                // The saved table earns 6720 in those 20 hours, so the tripled sum is 20160.
                paid = 3 * 6720;
            }
            else if (popUp is { } shown)
            {
                var reward = Open(game, shown);
                game.Seconds(5);
                game.Player.Tap("@Video");
                // Chosen after the tap, while the video is still to end, and it must still count:
                // the sum paid is 4 * reward.
                Scene.FindAll<CAdvertisingPopUpButton>().Single().RewardMultiplier.CurrentMultiplierIndex.Value = 2;
                paid = 4 * reward;
            }
            else
            {
                var screen = game.Open<RouletteScreen>("@Roulette");
                // The video button takes no tap until it is interactable, so the tap has to wait
                // for that.
                game.Until(() => screen.AdvertisingRouletteButton.Button.Interactable);
                game.Player.Tap("@Spin");
            }

            // The ad's own Close, which shows as the video ends; the wheel's dialog has one of its own.
            game.Until(() => HalcyonAdvertising.IsVideoAdsShowing
                && Target.LiveControls().Exists(control => control.SceneObject.Name == "Close" && control.SceneObject.FindInParents<GuiController>() is null), seconds: 10);
            game.Frames();
            // Neither money nor spin is credited while the ad still waits for its Close, so
            // whatever the next launch pays comes from the debt.
            Assert.Equal((before, 15), (Money, M.Data.CountSpin.Value));
        }

        foreach (var launch in new[] { "pays", "pays no more" })
        {
            using var game = Launch(folder);
            game.Seconds(2);
            Assert.Equal((launch, paid, false, false), (launch, Money - before, M.Gui.HasOpenWindows(), M.World.Saw.IsPaused));
            // Only the wheel's case may count a spin and give the skin; the others must leave
            // CountSpin at the saved 15.
            Assert.Equal((launch, popUp is null ? 16 : 15, popUp is null), (launch, M.Data.CountSpin.Value, HasSkin));
        }
    }

    /// <summary>
    /// A bonus level that begins as the launch pays a bonus reward that a video granted, as the next level's may, is the one that runs:
    /// the launch does not start it again as if the last launch had ended in it.
    /// </summary>
    [Fact]
    public void ABonusLevelBegunAsTheLaunchPaysAGrantedOneStartsOnce()
    {
        using var folder = new TempFolder();
        var starts = 0;
        using var game = Launch(folder, save: () =>
        {
            GameHost.Save(level: 17);
            Prefs.SetString("CityData", """{"Sushi":0}""");
            Prefs.SetString(OwedRewards.Key, """{"BonusLevel":{"Money":500,"IsGranted":true,"City":2,"Currency":0}}""");
            // Registered before the launch so that the level can begin at the first presented
            // frame on which the app is ready and the granted debt is paid, which is when the
            // launch could start it a second time.
            Loop.Every(Phase.Present, () =>
            {
                if (starts > 0 || !AppCore.AppInitialized || !M.Data.Owed.IsGrantedPaid.Value)
                    return;

                // Subscribing before executing makes this start count as 1, and that count also
                // keeps later frames from starting another. A start made by the launch would raise
                // it to 2.
                M.World.BonusLevel.ActivateBonusLevel.Subscribe(_ => starts++);
                M.World.BonusLevel.ActivateBonusLevel.Execute();
            });
        });
        game.Seconds(3);

        Assert.Equal((1, true), (starts, M.World.BonusLevel.IsStartBonus));
        // The due has no pieces yet, because the level has begun but not ended.
        Assert.Equal(new BonusLevelDue(CityType.Sushi, null), M.Data.BonusLevelData.Due);
    }

    /// <summary>Saves of the last version owe under keys of their own, and a full truck as a load at its target.</summary>
    [Theory]
    [InlineData("LevelRewardDue", "6", "level")]
    [InlineData("BonusLevelDue", """{"City":2,"Pieces":7}""", "bonus pop-up")]
    [InlineData("BonusLevelDue", """{"City":2,"Pieces":null}""", "bonus level")]
    [InlineData("TruckProgress", "1000000", "truck")]
    public void WhatASaveOfTheLastVersionOwesIsOfferedAgain(string key, string stored, string offered)
    {
        using var folder = new TempFolder();
        using var game = Launch(folder, save: () =>
        {
            GameHost.Save(level: 6);
            Prefs.SetString("CityData", """{"Sushi":0}""");
            // These two keys hold whole numbers and the bonus due holds JSON text, so each is
            // stored with the setter of its type.
            if (key == "LevelRewardDue" || key == "TruckProgress")
                Prefs.SetInt(key, int.Parse(stored, CultureInfo.InvariantCulture));
            else
                Prefs.SetString(key, stored);
        });
        game.Seconds(1);

        // Exactly one of the four may be true. A bonus due with pieces brings back its pop-up,
        // while one with null pieces brings back the level itself.
        var found = (M.Gui.TryGet<PopUpMainScreen>() is not null, M.Gui.TryGet<PopUpBonusScreen>() is not null, M.World.BonusLevel.IsStartBonus, M.World.Truck.IsCanMove);
        Assert.Equal((offered == "level", offered == "bonus pop-up", offered == "bonus level", offered == "truck"), found);
        Assert.False(Prefs.HasKey("LevelRewardDue") || Prefs.HasKey("BonusLevelDue"));
        // A full truck must become a debt and its progress fall to 0, or the same load would count
        // twice. For the other keys this pair must not hold.
        Assert.Equal(offered == "truck", M.Data.Owed.Get(RewardSource.FullTruck) is not null && Prefs.GetInt("TruckProgress") == 0);
    }

    /// <summary>
    /// Returns the reward before any multiplier and leaves the pop-up on screen. The gift's time is
    /// stepped first, as its button is ready only after five minutes.
    /// </summary>
    private static long Open(MetaHost game, PopUp popUp)
    {
        if (popUp == PopUp.Gift)
        {
            game.Host.Step(5 * 60);
            game.Player.Until("Get", seconds: 2);
            game.Open<PopUpGiftTimerScreen>("@Gift");
            return CSUIGiftTimer.GetMoney(GiftTimerType.FiveMin);
        }

        if (popUp == PopUp.Bonus)
        {
            M.Gui.Show<PopUpBonusScreen>(DisplayMode.DialogAddFront)?.ShowPopUp(CityType.Sushi, pieces: 7);
            // Three Add prices plus the pieces times the collector's value: at a value of 5, the 7
            // pieces are worth 35.
            return (3 * UpgradeShop.AddPrice) + (7 * M.Data.CollectorData.Data.Value);
        }

        // The old value is kept because the reward belongs to the level just completed: going from
        // 5 to 6 pays the Cost at index 5.
        var completed = M.Data.CollectorData.Data.Value++;
        M.Data.CollectorData.Save();
        game.Until(() => M.Gui.TryGet<PopUpMainScreen>() is not null);
        return M.Config.GameConfig.Collector[completed].Cost;
    }
}

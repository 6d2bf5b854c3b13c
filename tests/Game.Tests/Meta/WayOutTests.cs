/*
 * Walks through the game's dialogs while services fail or saved values are damaged, and checks
 * that each can be used and left. Both tests save an unlocked game, apply their trouble, let the
 * game settle and take the errors logged so far, then share the same round of dialogs. The class
 * is itself the host, and xUnit makes a new instance per case, so each case has a game of its own.
 * Saves must be written before StartSettled.
 */
using Corvid.Splinter.Gui;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class WayOutTests : MetaHost
{
    /// <summary>
    /// Keyed by name because an attribute can carry a string but not a delegate. The action is
    /// handed to StartSettled, not run by the test.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["offline"] = () => Host.Current.IsOnline = false,
        ["no fill"] = () => ServiceScript.Current.Ads = AdsOutcome.NoFill,
        ["failed show"] = () => ServiceScript.Current.Ads = AdsOutcome.FailToShow,
        ["failed fetch"] = () => ServiceScript.Current.Fetch = FetchOutcome.Failure,
    };

    [Theory]
    [InlineData("offline")]
    [InlineData("no fill")]
    [InlineData("failed show")]
    [InlineData("failed fetch")]
    public void EveryDialogCanBeUsedAndLeftWhateverTheServicesDo(string fault)
    {
        SaveUnlocked();
        StartSettled(Faults[fault]);
        // A failed fetch may be reported, anything else may not. All passes on an empty list, so a
        // fault that logs nothing is fine.
        Assert.All(TakeErrors(), error => Assert.Contains("Fetching failed", error, StringComparison.Ordinal));

        VisitEveryDialog();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"EnterGame\":{},\"Truck\":null}")]
    [InlineData("9223372036854775807")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void DamagedSavesCostOnlyTheirValues(object damage)
    {
        SaveUnlocked();
        string[] keys =
        [
            "DailyTaskActiveData", "DailyTaskProgressData", "DailyTaskShowDate", "DailyTaskRefreshClicked", "GiftTimerShowDate", "GiftTimerStage",
            "GiftTime", "GiftTimerIsComplete", "LastLaunchDate", "FreeSpin", "CountSpin", "ShopSkinData", "RateUsClicked", "RateUsLastShowDate",
            "MusicEnabled", "SoundEnabled", "VibrationEnabled",
        ];
        // Puts the same wrong value under all the keys in one go: the number cases through SetInt,
        // the others as text. It comes after SaveUnlocked, so that the damage has the last word.
        Array.ForEach(keys, damage is int number ? key => Prefs.SetInt(key, number) : key => Prefs.SetString(key, $"{damage}"));
        StartSettled();
        TakeErrors();

        // The daily tasks must be dealt afresh, four of them, although their own record was among
        // the damaged ones.
        Assert.Equal(4, M.Data.DailyTaskActive.Data.Count);
        VisitEveryDialog();
    }

    private static void SaveUnlocked()
    {
        // Level 17 brings the roulette and the Fruit entry brings the skin shop. Without them the
        // round would find no button to tap.
        Save(level: 17);
        Prefs.SetString(BonusLevelData.Key, """{"Fruit":1}""");
    }

    private void VisitEveryDialog()
    {
        Open<DailyTaskScreen>("@DailyTasks");
        Player.Tap("@Close");

        var wheel = Open<RouletteScreen>("@Roulette").Roulette;
        Player.Tap("@Spin");
        // The wheel has to come to rest before the dialog is closed.
        Until(() => !wheel.IsSpin.Value);
        Player.Tap("Close");

        Open<ShopSkinScreen>("@SkinShop");
        Player.Tap("Close");
        Open<SettingsScreen>("@Settings");
        Player.Tap("Close");

        // Moves the clock by the gift's whole delay in one step, so that the gift is due.
        Host.Step(GiftTimerConst.FiveMinTimerDelay);
        Open<PopUpGiftTimerScreen>("@Gift");
        Player.Tap("@Get");
        // Taking the gift closes its dialog by itself; there is no close button to tap.
        Until(() => !M.Gui.HasOpenWindows());

        M.RateUs.RateUs.Execute();
        Player.Tap("Later");
        Assert.False(M.Gui.HasOpenWindows());
    }
}

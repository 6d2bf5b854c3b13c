using System.Globalization;
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Opens at every launch and pays for the time since the last settlement. With nothing to pay it closes unseen.</summary>
public sealed class OfflineIncomeScreen(CUIIncomeOffline incomeOffline, CanvasGroup canvasGroup) : GuiController
{
    protected override async Task Init()
    {
        canvasGroup.Alpha = 0;
        await Managers.Require<MData, MWorld>();
        incomeOffline.Income = CalculateOfflineIncome();
        await ShowHideWindow();
    }

    private static long CalculateOfflineIncome()
    {
        var table = M.Data.Progress.Data;
        if (table.Count == 0)
            return 0;

        var cap = (long)table.Keys.Max() * table.Values.Sum() * M.Data.ButtonBuy.Data[ShopType.Upgrade].Value * OfflineIncomeConst.MaxMinute / 3;
        var minutes = CalculatePassedTime() - OfflineIncomeConst.StartIncomeAfter;
        return (long)Mathematics.Remap(0, OfflineIncomeConst.MaxMinute, 0, cap, minutes);
    }

    /// <summary>Whole minutes; negative when the clock has been set back.</summary>
    private static long CalculatePassedTime() => (long)(WallClock.UtcNow - LoadTime()).TotalMinutes;

    private static DateTime LoadTime() => SavedKeys.ParseTime(Prefs.Get(SavedKeys.OfflineIncomeStart)) ?? WallClock.UtcNow;

    /// <summary>Counts the next offline income from now.</summary>
    public static void SaveTime() => Prefs.Set(SavedKeys.OfflineIncomeStart, Format(WallClock.UtcNow));

    private static string Format(DateTime time) => time.ToString(OfflineIncomeConst.Format, CultureInfo.InvariantCulture);

    private async Task ShowHideWindow()
    {
        if (incomeOffline.Income > 0)
        {
            ShowWindow(incomeOffline.Income);
            return;
        }

        incomeOffline.Hide();
        M.Data.Owed.Clear(RewardSource.OfflineIncome);
        SaveTime();
        await Wait.NextFrame(DestroyToken);
        Close();
    }

    private void ShowWindow(long income)
    {
        var rewarded = incomeOffline.AdvertisingOfflineIncomeButton;
        rewarded.Reward = OfflineIncomeConst.Multiply * income;
        incomeOffline.TextReward.Text = incomeOffline.TextNormalButton.Text = FormatNumbers.Trim(income);
        incomeOffline.Show();
        M.World.Saw.IsPaused = true;
        canvasGroup.Alpha = 1;

        // Both buttons can still be pressed while the window shrinks, so only the first claim counts.
        incomeOffline.ButtonNormal.Clicks.Select(_ => income)
            .Merge(rewarded.OnShowFullRewardVideo.Select(_ => rewarded.Reward))
            .Take(1)
            .Subscribe(TakeIncome)
            .AddTo(LifetimeDisposables);
    }

    /// <summary>
    /// Pays the income in the frame of the claim or of the video's close, releases the saw and starts the window's shrink,
    /// and then counts the next income from now. Until then the settlement time stands, so that a launch after an end of the
    /// game in between offers the same time away again: nothing else of it is saved. Saves of earlier versions may owe it
    /// in the rewards owed, which this clears.
    /// </summary>
    private void TakeIncome(long amount)
    {
        M.Data.Owed.Pay(RewardSource.OfflineIncome, amount);
        ActionAfterButtonPress().Forget();
        SaveTime();
    }

    private async Task ActionAfterButtonPress()
    {
        M.World.Saw.IsPaused = false;
        incomeOffline.AdvertisingOfflineIncomeButton.Hide();
        await incomeOffline.HideAnimation();

        Close();
        M.World.UIMediator.FlightMoneys.FlightMoneyAnimation.Execute();
    }
}

using System.Globalization;
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Opens at every launch and pays for the time since the last settlement. With nothing to pay it closes unseen.</summary>
public sealed class OfflineIncomeScreen(CUIIncomeOffline incomeOffline, CanvasGroup canvasGroup) : GuiController
{
    private bool _isSettled;

    protected override async Task Init()
    {
        canvasGroup.Alpha = 0;
        await Managers.Require<MData, MWorld>();
        incomeOffline.Income = CalculateOfflineIncome();
        await ShowHideWindow();
    }

    private static long CalculateOfflineIncome()
    {
        // A video that granted the tripled income before the last launch ended settled the time away: the launch pays that instead.
        var table = M.Data.Progress.Data;
        if (table.Count == 0 || M.Data.Owed.Get(RewardSource.OfflineIncome) is { IsGranted: true })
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
        var granted = M.Data.Owed.Get(RewardSource.OfflineIncome) is { IsGranted: true } owed ? owed.Money : 0;
        if (granted > 0)
            M.Data.Owed.Pay(RewardSource.OfflineIncome, granted);
        else
            M.Data.Owed.Clear(RewardSource.OfflineIncome);
        SaveTime();
        await Wait.NextFrame(DestroyToken);
        if (granted > 0)
            await Wait.Until(() => M.World.HasUIMediator, DestroyToken);
        Close();
        if (granted > 0)
            M.World.UIMediator.FlightMoneys.FlightMoneyAnimation.Execute();
    }

    private void ShowWindow(long income)
    {
        var rewarded = incomeOffline.AdvertisingOfflineIncomeButton;
        rewarded.Reward = OfflineIncomeConst.Multiply * income;
        incomeOffline.TextReward.Text = incomeOffline.TextNormalButton.Text = FormatNumbers.Trim(income);
        incomeOffline.Show();
        M.World.Saw.IsPaused = true;
        canvasGroup.Alpha = 1;

        rewarded.OnVideoWatched.Subscribe(_ => GrantTripled(rewarded.Reward)).AddTo(LifetimeDisposables);

        // Both buttons can still be pressed while the window shrinks, so only the first claim counts.
        incomeOffline.ButtonNormal.Clicks.Select(_ => income)
            .Merge(rewarded.OnShowFullRewardVideo.Select(_ => rewarded.Reward))
            .Take(1)
            .Subscribe(TakeIncome)
            .AddTo(LifetimeDisposables);
    }

    /// <summary>
    /// Owes the tripled income from the video's end, while the ad's Close still shows: a launch after an end of the game before
    /// the close pays it, in the frame that counts the next income from then, and offers no window.
    /// </summary>
    private void GrantTripled(long amount)
    {
        if (!_isSettled)
            M.Data.Owed.Grant(RewardSource.OfflineIncome, amount);
    }

    /// <summary>
    /// Pays the income in the frame of the claim or of the video's close, clearing what the video granted, releases the saw and
    /// starts the window's shrink, and then counts the next income from now. Until then the settlement time stands, so that a
    /// launch after an end of the game before a claim offers the same time away again. Saves of earlier versions may owe it,
    /// not granted, in the rewards owed, which this clears.
    /// </summary>
    private void TakeIncome(long amount)
    {
        _isSettled = true;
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

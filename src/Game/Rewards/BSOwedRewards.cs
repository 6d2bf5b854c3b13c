using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>
/// Pays what a pop-up owes, and sets going what follows the payment: a claimed pop-up and the launch that pays what a video
/// granted or the wheel won before the last launch ended take the same path, which hands the wheel's prize on to its own
/// payment. Once the first screens are up it pays what was granted, and then lets the pop-ups that were left unclaimed open
/// again. The daily task and the income of time away pay on their own.
/// </summary>
[RegisterAutomatically]
public sealed class BSOwedRewards : BaseSystem
{
    /// <summary>
    /// Closes the claimed pop-up and counts the daily task, sends the coins to the counter, credits the money in the frame that
    /// clears the due, and goes on to what comes next. The wheel pays its prize and counts the spin instead.
    /// </summary>
    /// <param name="claimed">The pop-up that was claimed, whose close counts the daily task; none at a launch.</param>
    /// <param name="isPlain">Whether the plain get button claimed it, rather than a video.</param>
    public static void Pay(RewardSource source, OwedReward reward, RewardPopUpScreen? claimed = null, bool isPlain = false)
    {
        if (source == RewardSource.Wheel)
        {
            CSUIRouletteGetReward.Pay(reward);
            return;
        }

        var flightMoney = M.World.UIMediator.FlightMoneys.FlightMoneyAnimation;
        if (claimed is null)
        {
            CountTask(source);
            flightMoney.Execute();
        }
        else if (isPlain && source == RewardSource.BonusLevel)
        {
            // The bonus pop-up's get button sends the coins off before it closes; every other claim closes first.
            flightMoney.Execute();
            claimed.Close();
        }
        else
        {
            claimed.Close();
            flightMoney.Execute();
        }

        M.Data.Owed.Pay(source, reward.Money);
        GoOn(source);
    }

    /// <summary>Counts the daily task that closing the source's pop-up completes.</summary>
    public static void CountTask(RewardSource source)
    {
        DailyTaskType? task = source switch
        {
            RewardSource.Level => DailyTaskType.UpLevel,
            RewardSource.BonusLevel => DailyTaskType.CompleteBonusLevel,
            _ => null,
        };
        if (task is { } type)
            M.World.DailyTaskService.Update.Execute((type, 1));
    }

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MWorld, MGui>();
        await Wait.Until(() => M.World.HasUIMediator);
        await Wait.While(() => M.Gui.TryGet<OfflineIncomeScreen>() is not null);
        foreach (var (source, reward) in M.Data.Owed.All.ToList())
        {
            if (reward.IsGranted)
                Pay(source, reward);
        }

        M.Data.Owed.IsGrantedPaid.Value = true;
    }

    private static void GoOn(RewardSource source)
    {
        var world = M.World;
        switch (source)
        {
            case RewardSource.Level:
                PopUpMainScreen.SetNextLevel().Forget();
                break;
            case RewardSource.BonusLevel:
                // Paid after a restart, the reward has no bonus level behind it to hand the game back.
                var isAfterRestart = !world.BonusLevel.IsStartBonus;
                world.BonusLevel.Next.Execute();
                if (isAfterRestart)
                    world.Saw.IsPaused = false;
                break;
            case RewardSource.Gift:
                world.UIMediator.GiftTimer.Next.Execute();
                break;
        }
    }
}

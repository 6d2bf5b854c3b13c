using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>
/// Once the first screens are up, pays what a video granted or the wheel won before the last launch ended, and then lets
/// the pop-ups that were left unclaimed open again.
/// </summary>
[RegisterAutomatically]
public sealed class BSOwedRewards : BaseSystem
{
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

        M.Data.Owed.IsSettled.Value = true;
    }

    private static void Pay(RewardSource source, OwedReward reward)
    {
        if (source == RewardSource.Wheel)
        {
            CSUIRouletteGetReward.Pay(reward);
            return;
        }

        M.World.UIMediator.FlightMoneys.FlightMoneyAnimation.Execute();
        M.Data.Owed.Pay(source, reward.Money);
        switch (source)
        {
            case RewardSource.Level:
                M.World.DailyTaskService.Update.Execute((DailyTaskType.UpLevel, 1));
                PopUpMainScreen.SetNextLevel().Forget();
                break;
            case RewardSource.BonusLevel:
                M.World.DailyTaskService.Update.Execute((DailyTaskType.CompleteBonusLevel, 1));
                break;
            case RewardSource.Gift:
                M.World.UIMediator.GiftTimer.Next.Execute();
                break;
        }
    }
}

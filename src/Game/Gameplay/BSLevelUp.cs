using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>
/// Stops the saw at each new level, and opens the level's pop-up once the sawmill is in view with no dialog over it. A reward
/// that the last launch left unclaimed is offered again as soon as the first screens are up.
/// </summary>
[RegisterAutomatically]
public sealed class BSLevelUp : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MWorld, MGui, MConfig>();
        var level = M.Data.CollectorData.Data;
        OfferAgain().Forget();

        // Stored in the frame that stores the level, so that no end of the game can come between them.
        level.Skip(1).Subscribe(_ =>
        {
            M.Data.Owed.Owe(RewardSource.Level, new OwedReward(PopUpMainScreen.Reward, Level: level.Value));
            LevelUp().Forget();
        }).AddTo(LifetimeDisposables);
    }

    /// <summary>Unless a video granted it before the game ended, and it is paid already.</summary>
    private static async Task OfferAgain()
    {
        await Wait.Until(() => M.Data.Owed.IsGrantedPaid.Value);
        if (M.Data.Owed.Get(RewardSource.Level)?.Level == M.Data.CollectorData.Data.Value)
            await LevelUp();
    }

    private static async Task LevelUp()
    {
        M.World.Saw.IsPaused = true;
        await Wait.While(() => M.World.MapService.IsShowMap.Value || M.Gui.HasOpenWindows());
        M.Gui.Show<PopUpMainScreen>(DisplayMode.DialogAddFront)?.ShowPopUp();
    }
}

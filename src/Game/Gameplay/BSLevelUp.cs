using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>Stops the saw at each new level, and opens the level's pop-up once the sawmill is in view with no dialog over it.</summary>
[RegisterAutomatically]
public sealed class BSLevelUp : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MWorld, MGui>();
        M.Data.CollectorData.Data.Skip(1).Subscribe(_ => LevelUp().Forget()).AddTo(LifetimeDisposables);
    }

    private static async Task LevelUp()
    {
        M.World.Saw.IsPaused = true;
        await Wait.While(() => M.World.MapService.IsShowMap.Value || M.Gui.HasOpenWindows());
        M.Gui.Show<PopUpMainScreen>(DisplayMode.DialogAddFront)?.ShowPopUp();
    }
}

using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>
/// Moves the offline income's settlement time along while the game runs, so that the next launch counts only the time away.
/// It waits for this launch's settlement: while that window is open, the unclaimed income stays as it was.
/// </summary>
[RegisterAutomatically]
public sealed class BSOfflineIncomeClock : BaseSystem
{
    /// <summary>Real seconds; the income counts whole minutes, after the first two.</summary>
    private const double StampSeconds = 10;

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MGui, MWorld>();
        KeepTime().Forget();
    }

    private static async Task KeepTime()
    {
        // The window takes its income from the stored time as it opens, right before the HUD.
        await Wait.Until(() => M.World.HasUIMediator);
        await Wait.While(() => M.Gui.TryGet<OfflineIncomeScreen>() is not null);
        while (true)
        {
            OfflineIncomeScreen.SaveTime();

            // The saw may stand, with nothing else to save, for as long as the player likes.
            Prefs.Flush();
            await Wait.RealSeconds(StampSeconds);
        }
    }
}

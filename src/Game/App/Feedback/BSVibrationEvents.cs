/*
 * Requests the button-click vibration whenever an upgrade level changes.
 */
using Corvid.Modules.Vibration;

namespace Corvid.Splinter.Systems;

/// <summary>Vibrates for every upgrade, bought or free.</summary>
[RegisterAutomatically]
public sealed class BSVibrationEvents : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MVibrations, MData>();
        // Subscribing replays the current level at once; Skip(1) drops it, so loading stays
        // silent.
        foreach (var level in M.Data.ButtonBuy.Data.Values)
            level.Skip(1).Subscribe(_ => M.Vibrations.PlayVibration(DefaultVibrationKeys.UIButtonClick)).AddTo(LifetimeDisposables);
    }
}

using Corvid.Modules.Utilities.Logger;

namespace Corvid.Splinter.Systems;

/// <summary>Decides, once a launch, whether it is a new day. Any other date counts, an earlier one too.</summary>
[RegisterAutomatically]
public sealed class BSDateCheck : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MGame>();

        // Where summer time starts at midnight, that day's midnight comes back from the store as one o'clock.
        if (M.Data.LastLaunchDate.Value.ToUniversalTime() == WallClock.Today.ToUniversalTime())
        {
            CrvLog.Log("Continue interstitial because of same day", DebugColor.Green);
            return;
        }

        M.Data.LastLaunchDate.Value = WallClock.Today;
        M.Game.NewDayHasCome.SetForced(true);
        CrvLog.Log("Reset interstitial because of new day", DebugColor.Green);
    }
}

/// <summary>Gives a free spin of the roulette on each new day.</summary>
[RegisterAutomatically]
[RequireAnotherSystems(typeof(BSDateCheck))]
public sealed class BSBoostFreeSpin : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MGame>();
        SubscribeOnStartNewDay();
    }

    private static void BoostFreeSpin() => M.Data.FreeSpin.Value++;

    private void SubscribeOnStartNewDay() => M.Game.NewDayHasCome.FirstTrue().Subscribe(_ => BoostFreeSpin()).AddTo(LifetimeDisposables);
}

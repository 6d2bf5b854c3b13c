namespace Corvid.Splinter.Systems;

/// <summary>Remembers how full the truck is from one launch to the next; the pieces themselves are not saved.</summary>
[RegisterAutomatically]
public sealed class CSTruckProgress : OnComponentSystem<CTruck>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    protected override void OnComponentRegistered(CTruck truck)
    {
        SavedValues.DiscardOutside(TruckConst.TRUCK_PROGRESS, 0);
        truck.Progress.SetForced(Prefs.GetInt(TruckConst.TRUCK_PROGRESS));
        truck.Progress.Subscribe(SaveProgress).AddTo(truck.LifetimeDisposables);
    }

    private void SaveProgress(int progress) => Prefs.SetInt(TruckConst.TRUCK_PROGRESS, progress < TruckRules.Target(M.Config, M.Data) ? progress : 0);
}

namespace Corvid.Splinter.Systems;

/// <summary>
/// Remembers how full the truck is from one launch to the next; the pieces themselves are not saved. A full truck is stored
/// full until its level is stored, so that a game ended during the departure sends it off again.
/// </summary>
[RegisterAutomatically]
public sealed class CSTruckProgress : OnComponentSystem<CTruck>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    protected override void OnComponentRegistered(CTruck truck)
    {
        truck.Progress.SetForced(Prefs.Get(SavedKeys.TruckProgress));
        truck.Progress.Subscribe(progress => Prefs.Set(SavedKeys.TruckProgress, progress)).AddTo(truck.LifetimeDisposables);
    }
}

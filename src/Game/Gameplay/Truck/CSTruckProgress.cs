namespace Corvid.Splinter.Systems;

/// <summary>
/// Remembers how full the truck is from one launch to the next; the pieces themselves are not saved. A full truck is stored
/// as empty, and owed until its level is stored, so that a game ended before that sends it off again.
/// </summary>
[RegisterAutomatically]
public sealed class CSTruckProgress : OnComponentSystem<CTruck>
{
    private static int Target => TruckRules.Target(M.Config, M.Data);

    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    protected override void OnComponentRegistered(CTruck truck)
    {
        var progress = Load();
        truck.Progress.SetForced(progress);
        truck.Progress.Subscribe(Save).AddTo(truck.LifetimeDisposables);

        // The bed shows the saved load, as the level bar does, until the truck next unloads.
        truck.ShowSavedLoad(Target > 0 ? progress / (float)Target : 0);
    }

    /// <summary>Saves of earlier versions hold a full truck as a load at its target.</summary>
    private static int Load()
    {
        var stored = Prefs.Get(SavedKeys.TruckProgress);
        if (M.Data.Owed.Get(RewardSource.FullTruck) is not { } full)
            return stored;
        if (full.Level == M.Data.CollectorData.Data.Value)
            return Math.Max(stored, Target);

        M.Data.Owed.Clear(RewardSource.FullTruck);
        return stored;
    }

    private static void Save(int progress)
    {
        var isFull = progress >= Target;
        Prefs.Set(SavedKeys.TruckProgress, isFull ? 0 : progress);
        if (isFull && M.Data.Owed.Get(RewardSource.FullTruck) is null)
            M.Data.Owed.Owe(RewardSource.FullTruck, new OwedReward(0, Level: M.Data.CollectorData.Data.Value));
    }
}

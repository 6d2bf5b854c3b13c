namespace Corvid.Splinter.Systems;

/// <summary>Loads the truck, sends it off at the end of the saw's cycle once it is full, and completes the level when it is back.</summary>
[RegisterAutomatically]
public sealed class CSTruckMove : OnComponentSystem<CTruck>
{
    private int Target => TruckRules.Target(M.Config, M.Data);

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig>();

    protected override void OnComponentRegistered(CTruck truck)
    {
        truck.UpdateProgress.Subscribe(piece => Load(truck, piece)).AddTo(truck.LifetimeDisposables);

        // A truck restored full leaves at the end of the next cycle, as it would have before the game ended.
        truck.Progress.Where(progress => progress >= Target).Subscribe(_ => CheckCanMoveTruck(truck)).AddTo(truck.LifetimeDisposables);
        M.World.Saw.CycleCompleted
            .Where(_ => truck is { IsCanMove: true, IsDriving: false } && !M.World.BonusLevel.IsStartBonus)
            .Subscribe(_ => MoveTruck(truck).Forget())
            .AddTo(truck.LifetimeDisposables);
    }

    private void Load(CTruck truck, ObjectInTruck piece)
    {
        truck.Progress.Value += piece.Level;
        truck.ObjectsInTruck.Add(piece);
        CheckCanMoveTruck(truck);
    }

    private void CheckCanMoveTruck(CTruck truck)
    {
        if (truck.IsCanMove)
            return;

        if (truck.Progress.Value >= Target)
            truck.IsCanMove = true;
        else if (CanReplacementTruck(truck))
            truck.IsCanMove = truck.IsReplacement = true;
    }

    /// <summary>High levels take more pieces than the bed holds, so it is emptied on the way unless the end is near.</summary>
    private bool CanReplacementTruck(CTruck truck) =>
        M.Data.CollectorData.Data.Value >= TruckConst.MIN_LEVEL_FOR_TRUCK_REPLACEMENT
        && Mathematics.Remap(0, Target, 100, 0, truck.Progress.Value) > TruckConst.REMINDER_PERCENT
        && truck.ObjectsInTruck.Count >= TruckConst.HOW_MANY_BARS_TO_CHANGE;

    private async Task MoveTruck(CTruck truck)
    {
        if (!truck.IsReplacement)
            M.Data.CollectorData.LevelComplete.Execute();

        await truck.Drive(truck.ObjectsInTruck, unload: () =>
        {
            CTruck.Discard(truck.ObjectsInTruck);
            truck.ShowSavedLoad(0);
            M.World.RemoveUnusedGeneratedMeshesWhenSlicing();
        });

        if (!truck.IsReplacement)
            CompleteLevel(truck);
        truck.IsCanMove = truck.IsReplacement = false;
    }

    private void CompleteLevel(CTruck truck)
    {
        AddBar();
        IncrementCollectorData();
        truck.Progress.SetForced(0);
    }

    private void AddBar() => M.Data.Bar.Value += Target;

    private void IncrementCollectorData()
    {
        M.Data.CollectorData.Data.Value++;
        M.Data.CollectorData.Save();
        M.Data.Owed.Clear(RewardSource.FullTruck);
    }
}

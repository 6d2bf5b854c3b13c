namespace Corvid.Splinter.Systems;

/// <summary>Collects the bonus pieces apart from the regular load, and carries them off when the bonus level ends.</summary>
[RegisterAutomatically]
public sealed class CSTruckMoveBonusLevel : OnComponentSystem<CTruck>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CTruck truck)
    {
        truck.UpdateBonusProgress.Subscribe(truck.BonusObjectsInTruck.Add).AddTo(truck.LifetimeDisposables);
        M.World.Saw.CycleCompleted
            .Where(_ => truck is { IsCanMove: true, IsDriving: false } && M.World.BonusLevel.IsStartBonus)
            .Subscribe(_ => MoveTruck(truck, isStart: truck.BonusObjectsInTruck.Count == 0).Forget())
            .AddTo(truck.LifetimeDisposables);
    }

    private static async Task MoveTruck(CTruck truck, bool isStart)
    {
        await truck.Drive(isStart ? truck.ObjectsInTruck : truck.BonusObjectsInTruck, unload: () => DeactivateObjectsInTruck(truck, isStart));
        truck.IsCanMove = false;
    }

    /// <summary>A trip without a bonus piece hides the regular load, which still counts towards the level.</summary>
    private static void DeactivateObjectsInTruck(CTruck truck, bool isStart)
    {
        truck.ObjectsInTruck.ForEach(piece => piece.SceneObject.SetActive(!isStart));
        truck.SavedLoad?.SetActive(!isStart);
        CTruck.Discard(truck.BonusObjectsInTruck);
    }
}

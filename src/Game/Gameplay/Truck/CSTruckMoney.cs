/*
 * Turns each piece that a truck reports through UpdateProgress into money, priced by
 * TruckRules.Income from the piece's level, for as long as the truck lives.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Pays for every piece that lands in the truck.</summary>
[RegisterAutomatically]
public sealed class CSTruckMoney : OnComponentSystem<CTruck>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig>();

    protected override void OnComponentRegistered(CTruck truck) =>
        truck.UpdateProgress.Subscribe(piece => AddMoney(piece.Level)).AddTo(truck.LifetimeDisposables);

    private void AddMoney(int level) => M.Data.MoneyData.Earn(TruckRules.Income(M.Config, M.Data, M.World, level));
}

/*
 * Listens to each building's finished flag and, when a build step sets it, tells the map, credits
 * the money and starts the effects.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Pays for a building at the moment that a build step finishes it.</summary>
[RegisterAutomatically]
public sealed class CSCityBuildingFinished : OnComponentSystem<CCityBuilding>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig>();

    /// <summary>
    /// Restoring a save raises the same flag, but CSCityBuilding sets IsRestoredFinished first, so
    /// loading pays nothing. The flag notifies on each check, yet build steps go only to unfinished
    /// buildings, which keeps the pay to one.
    /// </summary>
    protected override void OnComponentRegistered(CCityBuilding building) => building.IsBuildFinished
        .Where(isFinished => isFinished && !building.IsRestoredFinished)
        .Subscribe(_ => Pay(building))
        .AddTo(building.LifetimeDisposables);

    private static void Pay(CCityBuilding building)
    {
        M.World.MapService.CityMap?.BuildingComplete.Execute();
        M.Data.MoneyData.Earn(building.Money);
        M.Config.Effect.SpawnBuildingEffect(building.Position + Vector3.UnitY * CityConst.BuildFxOffset);
        M.World.UIMediator.FlightMoneys.FlightMoneyAnimation.Execute();
    }
}

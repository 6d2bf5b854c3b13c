/*
 * Ties each building's marker to the two view changes, BackToMap and GoToCity, for as long as the
 * building lives.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Takes a building's marker away in the map view, and brings it back in the city.</summary>
[RegisterAutomatically]
public sealed class CSCityBuildingsDisplayProgress : OnComponentSystem<CCityBuilding>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CCityBuilding building)
    {
        SubscribeOnShowProgress(building);
        SubscribeOnHideProgress(building);
    }

    private static void SubscribeOnShowProgress(CCityBuilding building) => M.World.UIMediator.GoToCity.Subscribe(_ =>
    {
        // The marker is forced on first and then corrected. At 5 of 20 bars UpdateProgress may
        // return early, believing the marker is already shown, so this line is what brings it
        // back; at 0 or 20 it hides the marker again.
        building.BuildingProgress.Background.SetActive(true);
        building.UpdateProgress();
    }).AddTo(building.LifetimeDisposables);

    private static void SubscribeOnHideProgress(CCityBuilding building) =>
        M.World.UIMediator.BackToMap.Subscribe(_ => building.BuildingProgress.Background.SetActive(false)).AddTo(building.LifetimeDisposables);
}

namespace Corvid.Splinter.Systems;

/// <summary>Takes a building's marker away in the map view, and brings it back in the city.</summary>
[RegisterAutomatically]
public sealed class CSCityBuildingsDisplayProgress : OnComponentSystem<CCityBuilding>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CCityBuilding building)
    {
        var marker = building.BuildingProgress.Background;
        M.World.UIMediator.GoToCity.Subscribe(_ =>
        {
            marker.SetActive(true);
            building.UpdateProgress();
        }).AddTo(building.LifetimeDisposables);
        M.World.UIMediator.BackToMap.Subscribe(_ => marker.SetActive(false)).AddTo(building.LifetimeDisposables);
    }
}

/*
 * Connects a map's commands to the saved city data. PrepareMap rebuilds the single current city
 * from that data, and ClearMap removes it. UnlockCity only records the next city and passes on to
 * the HUD's command of the same name, whose sequence executes PrepareMap later to swap the cities.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Stands the current city on the map while the player is there, and unlocks the next when it is complete.</summary>
[RegisterAutomatically]
public sealed class CSCityMap : OnComponentSystem<CCityMap>
{
    private static CityData Cities => M.Data.CityData;
    private static IMapService Maps => M.World.MapService;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig>();

    protected override void OnComponentRegistered(CCityMap map)
    {
        map.PrepareMap.Subscribe(_ => PrepareMap(map)).AddTo(map.LifetimeDisposables);
        map.ClearMap.Subscribe(_ => ClearMap(map)).AddTo(map.LifetimeDisposables);
        map.UnlockCity.Subscribe(_ => UnlockCity(map)).AddTo(map.LifetimeDisposables);
        // Set last, because whoever waits for it executes PrepareMap next and needs the
        // subscriptions in place.
        map.IsRegistered = true;
    }

    private static void PrepareMap(CCityMap map)
    {
        map.SetCameraPriority(CityBase.InViewPriority);
        DestroyCity(map);
        if (Cities.Data.Count == 0)
            Cities.Unlock(map.CityAreas[0].CityType);

        var current = Maps.GetLastOrDefault(Cities);
        // The replacement is unlocked before the loop below, which reads the same record to draw
        // its area as unlocked.
        if (!Cities.Data.ContainsKey(current))
            Cities.Unlock(current = Maps.GetLastOrNext(Cities));

        foreach (var area in map.CityAreas)
        {
            area.UpdateVisual(current, Cities.Data.ContainsKey(area.CityType));
            if (area.CityType == current)
                map.CurrentCity = M.Config.City.CreateCity(current, area.Position, area.SceneObject);
        }
    }

    private static void ClearMap(CCityMap map)
    {
        map.SetCameraPriority(0);
        DestroyCity(map);
    }

    private static void DestroyCity(CCityMap map)
    {
        map.CurrentCity?.SceneObject.Destroy();
        map.CurrentCity = null;
    }

    private static void UnlockCity(CCityMap map)
    {
        // An unfinished city, or one without a successor, unlocks nothing, yet the HUD sequence
        // below still runs.
        if (map.CurrentCity is { CityType: var city } && CityProgress.IsFinished(city)
            && Maps.CityTypesOrder.TryGetValue(city, out var order) && order.Next != CityType.None)
            Cities.Unlock(order.Next);

        M.World.UIMediator.UnlockCity.Execute();
    }
}

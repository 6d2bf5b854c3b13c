/*
 * Owns the life of the current map, which it keeps in the map service's CityMap. The first round
 * start leads to CreateMap, UnlockMap replaces the map with its successor, and Next only picks
 * which UI command to execute.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Creates the map that the saved progress calls for, and decides where a finished city leads.</summary>
[RegisterAutomatically]
public sealed class BSCityMapProvider : BaseSystem
{
    private static IMapService Maps => M.World.MapService;

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MWorld, MConfig, MGame>();
        CityProgress.RepairDeadEnd();
        // Only the first round counts. With a city already saved the map is made at once;
        // otherwise it waits for the first CreateMap command.
        M.Game.OnRoundStarted.Take(1)
            .SelectMany(_ => M.Data.CityData.Data.Count > 0 ? Observable.ReturnUnit() : Maps.CreateMap.Take(1))
            .Subscribe(_ => CreateMap())
            .AddTo(LifetimeDisposables);
        Maps.UnlockMap.Subscribe(_ => UnlockMap()).AddTo(LifetimeDisposables);
        Maps.Next.Subscribe(_ => Next()).AddTo(LifetimeDisposables);
    }

    /// <summary>
    /// The type depends on the bars of all cities together: 30 in one and 12 in another look up the
    /// map for 42.
    /// </summary>
    private static void CreateMap() => Spawn(M.Config.City.GetCurrentCityMapType(M.Data.CityData.Data.Values.Sum()));

    private static void UnlockMap()
    {
        if (Maps.CityMap is not { } map)
            return;

        map.SceneObject.Destroy();
        // Emptied before the new map is made, so that meanwhile nobody reaches the destroyed one
        // through the service.
        Maps.CityMap = null;
        Spawn(map.CityMapOrder.Next);
    }

    private static void Next()
    {
        if (Maps.CityMap is not { } map)
            return;

        // Leaving needs both a finished latest city and a following map; on the last map, or with
        // building still to do, the player goes to the city.
        var leavesMap = CityProgress.IsFinished(Maps.GetLastOrDefault(M.Data.CityData)) && map.CityMapOrder.Next != CityMapType.None;
        (leavesMap ? M.World.UIMediator.UnlockMap : M.World.UIMediator.GoToCity).Execute();
    }

    private static void Spawn(CityMapType type) =>
        Maps.CityMap = M.Config.City.CreateCityMap(type, LevelData.CityMapSpawnPosition, M.World.Level.SceneObject);
}

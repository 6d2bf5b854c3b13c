/*
 * Keeps the current city map as an observable value and picks a city from its areas or from
 * CityTypesOrder; reading the areas throws until CityMap is set.
 */
namespace Corvid.Splinter.Utils.Services;

public sealed class MapService : IMapService
{
    private readonly ReactiveProperty<ICityMap?> _cityMap = new();

    public Command CreateMap { get; } = new();
    public Command UnlockMap { get; } = new();
    public Command Next { get; } = new();
    public ReactiveProperty<bool> IsShowMap { get; } = new();
    public ReactiveProperty<bool> IsShowCityEffect { get; } = new();

    public ICityMap? CityMap
    {
        get => _cityMap.Value;
        set => _cityMap.Value = value;
    }

    public Observable<ICityMap?> CityMaps => _cityMap;
    public Dictionary<CityType, CityOrder> CityTypesOrder { get; } = [];

    private CCityArea[] Areas => CityMap?.CityAreas ?? throw new InvalidOperationException("There is no city map yet.");

    /// <summary>
    /// When no area matches the latest city, the last area stands in, so the map needs at least
    /// one.
    /// </summary>
    public CityType GetLastOrDefault(CityData cities) => (Array.Find(Areas, area => area.CityType == cities.Latest) ?? Areas[^1]).CityType;

    /// <summary>
    /// A successor in the order is returned without touching the map; only a missing entry or a
    /// next of None falls back to the last area.
    /// </summary>
    public CityType GetLastOrNext(CityData cities) =>
        CityTypesOrder.TryGetValue(cities.Latest, out var order) && order.Next != CityType.None ? order.Next : Areas[^1].CityType;
}

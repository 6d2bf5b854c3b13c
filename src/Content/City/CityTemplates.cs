/*
 * Turns the unlock order into map templates and then into one city template for each city on those
 * maps. Each template holds a lambda that calls the layout code, so no scene is built here.
 */
using Splinter.Content.Ui;

namespace Splinter.Content;

/// <summary>Fills the factory of cities and maps.</summary>
public static class CityTemplates
{
    /// <param name="order">The cities in the order they unlock; the maps share them out.</param>
    public static SpawnCity Build(IReadOnlyList<CityType> order, Dictionary<CityType, CityBalance> balance)
    {
        CityType[][] groups = [.. order.Where(city => city != CityType.None).Chunk(MapLayout.CitiesPerMap)];
        // Exactly two groups are read. With four cities per map, the order needs at least five
        // besides None, or groups[1] is out of range.
        CityMapTemplate[] maps = [Map(new(CityMapType.One, CityMapType.Two), groups[0]), Map(new(CityMapType.Two, CityMapType.None), groups[1])];
        // The balance needs an entry for each city on the maps, since a missing key throws here.
        return new SpawnCity { Cities = [.. from map in maps from city in map.Cities select City(city, balance[city], map.MapType)], CityMaps = maps };
    }

    private static CityTemplate City(CityType city, CityBalance balance, CityMapType map) => new(
        city,
        [.. balance.Buildings.Select(building => building.Bars)],
        new($"{Theme.CityName(city)}City", () => CityLayout.Build(city, balance, SeaArt.Of(map))));

    private static CityMapTemplate Map(CityMapOrder order, CityType[] cities) =>
        new(order.Current, cities, new($"Map{order.Current}", () => MapLayout.Build(order, cities)));
}

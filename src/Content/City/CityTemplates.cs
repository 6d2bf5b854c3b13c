using Splinter.Content.Ui;

namespace Splinter.Content;

/// <summary>Fills the factory of cities and maps.</summary>
public static class CityTemplates
{
    /// <param name="order">The cities in the order they unlock; the maps share them out.</param>
    /// <param name="balanceAsset">The cities' numbers. The game does not start without them.</param>
    public static SpawnCity Build(IReadOnlyList<CityType> order, string balanceAsset)
    {
        CityType[][] groups = [.. order.Where(city => city != CityType.None).Chunk(MapLayout.CitiesPerMap)];
        return new SpawnCity
        {
            Cities = Cities(balanceAsset),
            CityMaps = [Map(new(CityMapType.One, CityMapType.Two), groups[0]), Map(new(CityMapType.Two, CityMapType.None), groups[1])],
        };
    }

    private static CityTemplate[] Cities(string balanceAsset)
    {
        try
        {
            return [.. CityBalance.Load(balanceAsset).Select(entry => City(entry.Key, entry.Value))];
        }
        catch (InvalidDataException exception)
        {
            Application.Fail(exception.Message);
            return [];
        }
    }

    private static CityTemplate City(CityType city, CityBalance balance) =>
        new(city, [.. balance.Buildings.Select(building => building.Bars)], new($"{Theme.CityName(city)}City", () => CityLayout.Build(city, balance)));

    private static CityMapTemplate Map(CityMapOrder order, CityType[] cities) =>
        new(order.Current, cities, new($"Map{order.Current}", () => MapLayout.Build(order, cities)));
}

namespace Corvid.Splinter.Systems;

public static class CityProgress
{
    /// <summary>Whether the saved bars of a city are all that it takes.</summary>
    public static bool IsFinished(CityType city) => M.Data.CityData.Data.GetValueOrDefault(city) >= M.Config.City.GetMaxBar(city);

    /// <summary>Where a damaged record leaves no city to build in, it goes on from its furthest one, with those before it finished.</summary>
    public static void RepairDeadEnd()
    {
        var (config, cities) = (M.Config.City, M.Data.CityData);
        var order = config.CityMaps.SelectMany(map => map.Cities).ToList();
        if (cities.Data.Count == 0 || !IsDeadEnd(cities, order))
            return;

        var current = ToBuildIn(order.Last(cities.Data.ContainsKey), order);
        var repaired = order.TakeWhile(city => city != current).ToDictionary(city => city, config.GetMaxBar);
        repaired.Add(current, Math.Min(cities.Data.GetValueOrDefault(current), config.GetMaxBar(current)));
        Prefs.KeepCopy();
        Prefs.Report(CityData.Key, "going on from its furthest city");
        cities.Replace(repaired);
    }

    private static CityType ToBuildIn(CityType latest, List<CityType> order) =>
        IsFinished(latest) && latest != order[^1] ? order[order.IndexOf(latest) + 1] : latest;

    /// <summary>The sum of bars picks the map. A city is unlocked by the step that finishes the one before, or else by entering a new map.</summary>
    private static bool IsDeadEnd(CityData cities, List<CityType> order)
    {
        var mapType = M.Config.City.GetCurrentCityMapType(cities.Data.Values.Sum());
        var onMap = M.Config.City.CityMaps.First(map => map.MapType == mapType).Cities;
        var current = ToBuildIn(cities.Latest, order);
        return current == cities.Latest ? !onMap.Contains(current) : current != onMap[0] || cities.Data.ContainsKey(current);
    }
}

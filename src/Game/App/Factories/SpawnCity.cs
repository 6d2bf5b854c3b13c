namespace Corvid.Splinter.Utils.Factory;

/// <summary>A city's template, with the bars that each of its buildings takes: those are asked for long before it is built.</summary>
public sealed record CityTemplate(CityType CityType, IReadOnlyList<int> MaxBars, Template<CCity> Template);

/// <summary>A map's template, with the cities of its areas.</summary>
public sealed record CityMapTemplate(CityMapType MapType, IReadOnlyList<CityType> Cities, Template<CCityMap> Template);

public sealed class SpawnCity : SpawnFactory
{
    public required IReadOnlyList<CityTemplate> Cities { get; init; }

    /// <summary>In the order in which they follow one another.</summary>
    public required IReadOnlyList<CityMapTemplate> CityMaps { get; init; }

    /// <summary>Null when there is no such city.</summary>
    public ICity? CreateCity(CityType type, Vector3 position, SceneObject parent) =>
        Find(type) is { } city ? Create(city.Template, position, parent.Rotation, parent) : null;

    /// <summary>Null when there is no such map.</summary>
    public ICityMap? CreateCityMap(CityMapType type, Vector3 position, SceneObject? parent) =>
        CityMaps.FirstOrDefault(map => map.MapType == type) is { } found ? Create(found.Template, position, Quaternion.Identity, parent) : null;

    /// <summary>The bars that the whole city takes; 0 when there is no such city.</summary>
    public int GetMaxBar(CityType type) => Find(type)?.MaxBars.Sum() ?? 0;

    /// <summary>The bars that the city's first building takes; 0 when there is no such city.</summary>
    public int GetCurBar(CityType type) => Find(type)?.MaxBars[0] ?? 0;

    public int GetCityCount() => Cities.Count;

    /// <summary>The first map that the bars built in all cities do not finish, or else the last.</summary>
    public CityMapType GetCurrentCityMapType(int totalBars)
    {
        var capacity = 0L;
        foreach (var map in CityMaps)
        {
            capacity += map.Cities.Sum(GetMaxBar);
            if (capacity > totalBars)
                return map.MapType;
        }

        return CityMaps[^1].MapType;
    }

    private CityTemplate? Find(CityType type) => Cities.FirstOrDefault(city => city.CityType == type);
}

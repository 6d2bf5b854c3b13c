namespace Corvid.Splinter.Utils.Interfaces;

public interface ICity : ISceneObject
{
    /// <summary>In build order.</summary>
    CCityBuilding[] CityBuildings { get; }

    CityType CityType { get; }

    void ShowCity();

    void HideCity();
}

public interface ICityMap : ISceneObject
{
    CityMapOrder CityMapOrder { get; }

    /// <summary>In unlock order.</summary>
    CCityArea[] CityAreas { get; }

    /// <summary>The city that stands on the map; null while none does.</summary>
    ICity? CurrentCity { get; }

    /// <summary>Its commands are heard: a frame after its creation at the soonest.</summary>
    bool IsRegistered { get; }

    Command PrepareMap { get; }
    Command ClearMap { get; }

    /// <summary>The current city has just been completed.</summary>
    Command UnlockCity { get; }

    Command BuildingComplete { get; }
}

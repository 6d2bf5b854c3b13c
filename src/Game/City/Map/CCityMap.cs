/*
 * Holds one map's areas, current city and commands; CSCityMap answers the commands and sets
 * IsRegistered, which the view's navigation waits for before it arrives on a newly unlocked map.
 */
namespace Corvid.Splinter.Components;

/// <summary>A board of areas, one for each of its cities.</summary>
public sealed class CCityMap : CityBase, ICityMap
{
    public required CityMapOrder CityMapOrder { get; init; }
    public required CCityArea[] CityAreas { get; init; }
    public ICity? CurrentCity { get; set; }
    public bool IsRegistered { get; set; }
    public Command PrepareMap { get; } = new();
    public Command ClearMap { get; } = new();
    public Command UnlockCity { get; } = new();
    public Command BuildingComplete { get; } = new();

    public void SetCameraPriority(int priority) => Camera.Priority = priority;
}

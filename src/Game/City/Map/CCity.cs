using Splinter.Engine.Graphics;

namespace Corvid.Splinter.Components;

/// <summary>What a city and a map have in common: a camera that takes the view from the sawmill's.</summary>
public abstract class CityBase : EntityComponent<CityBase>
{
    /// <summary>Outranks the sawmill's camera. Of two cameras at this priority the one raised last is in view.</summary>
    public const int InViewPriority = 100;

    public required VirtualCamera Camera { private protected get; init; }
}

/// <summary>A city on the map. Its progress lives in <see cref="CityData"/> alone: every copy starts unbuilt.</summary>
public sealed class CCity : CityBase, ICity
{
    public required CityType CityType { get; init; }
    public required CCityBuilding[] CityBuildings { get; init; }

    /// <summary>How fast the bars of one step grow while the build button is held.</summary>
    public int BuildSpeed { get; init; } = 1;

    public bool IsCityBuilt { get; set; }

    public void ShowCity() => Camera.Priority = InViewPriority;

    public void HideCity() => Camera.Priority = 0;
}

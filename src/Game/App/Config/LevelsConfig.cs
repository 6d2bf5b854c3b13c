namespace Corvid.Splinter.Configs;

/// <summary>The place for settings of the application as a whole.</summary>
public sealed class CoreConfig;

public sealed record LevelsConfig(Template<LevelData> LevelData);

/// <summary>Marks the root of the level.</summary>
public sealed class LevelData : Component
{
    /// <summary>Out of the sawmill camera's sight.</summary>
    public static readonly Vector3 CityMapSpawnPosition = new(400, 0, 0);

    /// <summary>The order in which the cities follow one another, without repeats.</summary>
    public required IReadOnlyList<CityType> CityTypesOrder { get; init; }
}

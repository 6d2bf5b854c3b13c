using Corvid.Modules.Utilities.Logger;

namespace Corvid.Splinter.Configs;

/// <summary>The wheel's sectors, rewards and spin. Its odds are remote: see <see cref="RouletteFirebaseConfig"/>.</summary>
public sealed class RouletteScreenConfig
{
    public IReadOnlyDictionary<RouletteRewardType, float> RewardMultipliers { get; init; } = new Dictionary<RouletteRewardType, float>();
    public float MaxTime { get; init; } = 4;
    public float MinSpeed { get; init; } = 2;
    public float MaxSpeed { get; init; } = 30;
    public float SizeIcon { get; init; } = 180;

    /// <summary>From the wheel's centre.</summary>
    public float DistanceIcon { get; init; } = 300;

    /// <summary>How far from the middle of the won sector a spin may stop, in degrees.</summary>
    public float OffsetAngle { get; init; } = 20;

    /// <summary>The cities whose currency a sector may pay.</summary>
    public CityType[] BonusLevelCurrencyType { get; init; } = [];

    /// <summary>The sectors while the special skin is still to be won.</summary>
    public RouletteRewardType[] StageWithSkin { get; init; } = [];

    public RouletteRewardType[] StageWithoutSkin { get; init; } = [];

    public IReadOnlyDictionary<RouletteRewardType, Template<CUIWeightedItem>> Templates { get; init; } =
        new Dictionary<RouletteRewardType, Template<CUIWeightedItem>>();

    /// <summary>Logs an error and answers null for a type without a template.</summary>
    public Template<CUIWeightedItem>? GetTemplate(RouletteRewardType type) => Find(Templates, type, "prefab");

    /// <summary>Logs an error and answers 0 for a type without a multiplier.</summary>
    public float GetRewardMultiplier(RouletteRewardType type) => Find(RewardMultipliers, type, "reward");

    private static T? Find<T>(IReadOnlyDictionary<RouletteRewardType, T> map, RouletteRewardType type, string what)
    {
        if (!map.TryGetValue(type, out var value))
            CrvLog.LogError($"{what} {type} not found", DebugColor.Red);
        return value;
    }
}

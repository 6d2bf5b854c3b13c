/*
 * Names for milestone reporting in two parallel groups: each of the seven keys has a placement in
 * the same position, so UpKey goes with ClassicLevelPlacement and BuildKey with
 * BuildHousePlacement.
 */
namespace Corvid.Splinter.Utils.Const;

/// <summary>The milestone events, and the preference keys that hold the last number reported for each.</summary>
public static class CustomEventConst
{
    /// <summary>
    /// Renaming a key loses sight of the number stored under the old name on installed games.
    /// </summary>
    public const string UpKey = "up_max_level";
    public const string MergeKey = "merge_timber_max_level";
    public const string UpgradeKey = "buy_upgrade_max_level";
    public const string IncomeKey = "buy_income_max_level";
    public const string BonusKey = "bonus_number_max_level";
    public const string BuildKey = "build_house_max_level";
    public const string BuilderClickKey = "builder_click_max_level";

    public const string ClassicLevelPlacement = "classic_level";
    public const string MergePlacement = "merge_timber_level";
    public const string UpgradePlacement = "buy_upgrade_level";
    public const string IncomePlacement = "buy_income_level";
    public const string BonusLevelPlacement = "bonus_level";
    public const string BuildHousePlacement = "build_house";
    public const string BuilderClickPlacement = "builder_click";

    /// <summary>
    /// The parameter's name, followed by a value for it.
    /// </summary>
    public const string LevelTypeParameter = "level_type";
    public const string ClassicLevelParameterValue = "classic";
}

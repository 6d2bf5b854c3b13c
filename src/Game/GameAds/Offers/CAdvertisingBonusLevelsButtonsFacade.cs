namespace Corvid.Splinter.Components;

public sealed class CAdvertisingBonusLevelsButtonsFacade : EntityComponent<CAdvertisingBonusLevelsButtonsFacade>
{
    /// <summary>The offer panels by kind, in the order in which they take turns.</summary>
    public required OrderedDictionary<BonusRewardLevelType, CAdvertisingBonusLevelButton> BonusLevelButtonsTypeObjects { get; init; }

    /// <summary>Asks for the next offer, which shows if its conditions allow.</summary>
    public Command OnShowRewardBonusLevel { get; } = new();
}

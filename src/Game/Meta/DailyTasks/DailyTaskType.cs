namespace Corvid.Splinter;

/// <summary>Saves hold both the names and the numbers.</summary>
public enum DailyTaskType : byte
{
    AddTimbers,
    UpgradeSaw,
    UpgradeIncome,
    UpLevel,
    FillTruck,
    EarnMoney,
    SpeedUpSaw,
    OverheatSaw,
    SpendMoney,
    SpendBar,
    PlayMinutes,
    MergeTimbers,
    EarnBar,
    CompleteBonusLevel,
    EnterGame,
    SawTimbers,
    None = 255,
}

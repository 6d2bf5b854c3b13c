namespace Corvid.Splinter;

/// <summary>The four upgrade buttons. Saves hold the names.</summary>
public enum ShopType : byte
{
    None,
    Add,
    Upgrade,
    Income,
    Merge,
}

/// <summary>How hard the saw labours.</summary>
public enum OverheatType : byte
{
    Easy,
    Normal,
    Hard,
    None = 255,
}

/// <summary>Saves hold the numbers.</summary>
public enum TutorStage : byte
{
    AddTimber = 0,
    MergeTimber = 1,
    AccelerateSaw = 2,
    UpgradeSaw = 4,
    Build = 6,
    None = 255,
}

public enum AudioType : byte
{
    MainTheme,
    BuildButton,
    BuyButton,
    GetMoney,
    Sawing,
}

namespace Corvid.Splinter;

public enum RouletteRewardType : byte
{
    SoftCurrency,
    DoubleSoftCurrency,
    TripleSoftCurrency,
    SpecialSkin,
    BonusLevelCurrency,
    TimberLevelUp,
}

/// <summary>The day's three gifts, numbered by their stage.</summary>
public enum GiftTimerType : byte
{
    FiveMin,
    TenMin,
    FifteenMin,
    None = 255,
}

/// <summary>The timed offers: doubled income, instant money, speed boost.</summary>
public enum BonusRewardLevelType : byte
{
    First,
    Second,
    Third,
}

public enum AdvertisingButtonType : byte
{
    ClassicPopUp,
    BonusPopUp,
    OfflineIncome,
    BonusX2,
    BuyButton,
    GiftTimerPopUp,
    Roulette,
    ShopSkin,
    None = 255,
}

public enum AdsButtonState : byte
{
    Hide,
    Show,
}

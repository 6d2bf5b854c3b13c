namespace Corvid.Splinter.Utils.Const;

public static class BonusLevelConst
{
    /// <summary>How long a bonus level lasts, in seconds.</summary>
    public const int TimeToLeftBonus = 20;

    /// <summary>Levels from one bonus level to the next.</summary>
    public const int IntervalLevel = 5;

    /// <summary>A bonus level pays this many times the price of the next timber.</summary>
    public const int RewardMultiplier = 3;

    // Per theme: how many timbers come, and how many levels below the saw's they are.
    public const int GoldTimberCount = 8;
    public const int GoldDifference = 1;
    public const int FruitTimberCount = 7;
    public const int FruitDifference = 3;
    public const int SushiTimberCount = 7;
    public const int SushiDifference = 3;
    public const int GemTimberCount = 9;
    public const int GemDifference = 1;
    public const int PencilTimberCount = 8;
    public const int PencilDifference = 1;
    public const int MinecraftTimberCount = 9;
    public const int MinecraftDifference = 2;
    public const int MarshmallowTimberCount = 7;
    public const int MarshmallowDifference = 3;
    public const int CandyTimberCount = 7;
    public const int CandyDifference = 3;
}

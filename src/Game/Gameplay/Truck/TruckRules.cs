namespace Corvid.Splinter.Systems;

/// <summary>The numbers that the truck goes by and the interface shows.</summary>
public static class TruckRules
{
    /// <summary>The progress that completes the current level, which is also the bars it pays.</summary>
    public static int Target(MConfig config, MData data) =>
        (int)ReadGameDataConfig.GetMultiplyFormula(config.GameConfig.Collector, data.CollectorData.Data.Value);

    /// <summary>The money for one piece. Any running offer doubles it, after the rounding.</summary>
    public static long Income(MConfig config, MData data, MWorld world, int pieceLevel)
    {
        var worth = ReadGameDataConfig.GetMultiply(config.GameConfig.Add, pieceLevel);
        var factor = ReadGameDataConfig.GetMultiply(config.GameConfig.Income, data.ButtonBuy.Data[ShopType.Income].Value);
        return (long)MathF.Round(worth * factor) * (world.RewardBonusLevel.IsActive ? 2 : 1);
    }
}

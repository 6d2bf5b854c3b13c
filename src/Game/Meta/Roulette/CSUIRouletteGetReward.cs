namespace Corvid.Splinter.Systems;

/// <summary>Shows and pays the prize of the sector that the wheel has stopped on, which ends the spin.</summary>
[RegisterAutomatically]
public sealed class CSUIRouletteGetReward : OnComponentSystem<CUIRoulette>
{
    /// <summary>What a sector of money or of a city's currency pays now.</summary>
    public static long Amount(RouletteRewardType type)
    {
        var multiplier = M.Config.RouletteScreenConfig.GetRewardMultiplier(type);
        return (long)(type == RouletteRewardType.BonusLevelCurrency ? multiplier : MathF.Round(multiplier * UpgradeShop.AddPrice));
    }

    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig, MWorld>();

    protected override void OnComponentRegistered(CUIRoulette wheel) =>
        wheel.GetReward.Subscribe(sector => GetReward(wheel, sector).Forget()).AddTo(wheel.LifetimeDisposables);

    /// <summary>What the sector wins, owed from the tap that spins the wheel.</summary>
    public static OwedReward Prize(CUIWeightedItem sector)
    {
        var type = sector.RouletteRewardType;
        return type switch
        {
            RouletteRewardType.SpecialSkin or RouletteRewardType.TimberLevelUp => new OwedReward(0, IsGranted: true, Prize: type),
            RouletteRewardType.BonusLevelCurrency => new OwedReward(0, IsGranted: true, City: sector.CityType, Currency: (int)Amount(type), Prize: type),
            _ => new OwedReward(Amount(type), IsGranted: true, Prize: type),
        };
    }

    /// <summary>Pays the prize that the wheel owes and counts the spin, in the frame that clears the due.</summary>
    public static void Pay(OwedReward prize)
    {
        switch (prize.Prize)
        {
            case RouletteRewardType.SpecialSkin:
                M.Data.ShopSkinData.Buy(SkinType.Truck, SkinElementType.RouletteSpecial);
                break;
            case RouletteRewardType.BonusLevelCurrency:
                M.Data.BonusLevelData.AddCurrency(prize.City, prize.Currency ?? 0);
                break;
            case RouletteRewardType.TimberLevelUp:
                M.World.Table.UnlockNewSpawnLevelTimber.Execute(false);
                break;
        }

        M.Data.Owed.Pay(RewardSource.Wheel, prize.Money);
        M.World.RouletteService.ReceivedReward.Execute(prize.Prize ?? RouletteRewardType.SoftCurrency);
        M.Data.CountSpin.Value++;
    }

    private static async Task GetReward(CUIRoulette wheel, CUIWeightedItem sector)
    {
        sector.StartBlinkAnimation.Execute();
        wheel.RewardElement.StartBounceAnimation.Execute(sector);
        if (wheel.RewardElement.BounceTween is { } reveal)
            await reveal;
        if (Application.IsQuitting)
            return;

        if (M.Data.Owed.Get(RewardSource.Wheel) is { } prize)
            Pay(prize);
        wheel.IsSpin.SetForced(false);
    }
}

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

    private static async Task GetReward(CUIRoulette wheel, CUIWeightedItem sector)
    {
        sector.StartBlinkAnimation.Execute();
        wheel.RewardElement.StartBounceAnimation.Execute(sector);
        if (wheel.RewardElement.BounceTween is { } reveal)
            await reveal;
        if (Application.IsQuitting)
            return;

        Pay(sector);
        M.World.RouletteService.ReceivedReward.Execute(sector.RouletteRewardType);
        M.Data.CountSpin.Value++;
        wheel.IsSpin.SetForced(false);
    }

    private static void Pay(CUIWeightedItem sector)
    {
        switch (sector.RouletteRewardType)
        {
            case RouletteRewardType.SpecialSkin:
                M.Data.ShopSkinData.Buy(SkinType.Truck, SkinElementType.RouletteSpecial);
                break;
            case RouletteRewardType.BonusLevelCurrency:
                M.Data.BonusLevelData.AddCurrency(sector.CityType, (int)Amount(sector.RouletteRewardType));
                break;
            case RouletteRewardType.TimberLevelUp:
                M.World.Table.UnlockNewSpawnLevelTimber.Execute(false);
                break;
            default:
                M.Data.MoneyData.Money.Value += Amount(sector.RouletteRewardType);
                break;
        }
    }
}

namespace Corvid.Splinter.Systems;

/// <summary>Prices and purchases, for money or for a video. What a purchase does is up to those who watch the saved level.</summary>
public static class UpgradeShop
{
    /// <summary>The price of the next timber, which rewards are measured in.</summary>
    public static long AddPrice => ReadGameDataConfig.GetCostFormula(M.Config.GameConfig.Add, Level(ShopType.Add).Value);

    public static ReactiveProperty<int> Level(ShopType type) => M.Data.ButtonBuy.Data[type];

    /// <summary>Every rise of a level from now on.</summary>
    public static Observable<int> Purchases(ShopType type) => Level(type).Skip(1);

    /// <summary>A merge needs a pair, which the button does not vouch for: it can still be clicked while it slides out.</summary>
    public static bool HasEffect(ShopType type) => type != ShopType.Merge || TimberPairs.Exists(M.World.Sliced);

    /// <summary>Shows the price of the purchase that leads from <paramref name="level"/> to the next.</summary>
    public static void UpdateCost(CUIShop shop, int level)
    {
        var tables = M.Config.GameConfig;
        shop.SetCost(shop.Type switch
        {
            ShopType.Add => ReadGameDataConfig.GetCostFormula(tables.Add, level),
            ShopType.Merge => ReadGameDataConfig.GetCostFormula(tables.Merge, level),
            ShopType.Upgrade => ReadGameDataConfig.GetCost(tables.Upgrade, level),
            ShopType.Income => ReadGameDataConfig.GetCost(tables.Income, level),
            _ => shop.Cost,
        });
    }

    /// <summary>Raises the button's level by one, taking no money. False, with nothing changed, when it would have no effect.</summary>
    public static bool TryRaiseLevel(CUIShop shop)
    {
        if (!HasEffect(shop.Type))
            return false;

        var level = Level(shop.Type);
        shop.Button.SceneObject.PunchTransform();
        UpdateCost(shop, level.Value + 1);
        level.Value++;
        M.Data.ButtonBuy.Save();
        return true;
    }
}

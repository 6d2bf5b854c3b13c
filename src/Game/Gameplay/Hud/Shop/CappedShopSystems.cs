/*
 * Follows the saved level of one capped upgrade and closes its button at the maximum. Each
 * subclass supplies the shop type and takes MaxLevel from the row count of its config table;
 * buttons of other types are ignored at registration.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Shows the level of an upgrade that ends with the last row of its table.</summary>
public abstract class CappedShopSystem(ShopType type) : OnComponentSystem<CUIShop>
{
    protected abstract int MaxLevel { get; }

    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    protected override void OnComponentRegistered(CUIShop shop)
    {
        if (shop.Type == type)
            UpgradeShop.Level(type).Subscribe(level => ShowLevel(shop, level)).AddTo(shop.LifetimeDisposables);
    }

    private void ShowLevel(CUIShop shop, int level)
    {
        shop.LevelText.Text = UIConst.LevelText(level);
        // With a table of 10 rows the button closes on reaching level 10. DisableButton also
        // clears IsCanClick, which keeps CSUIShopBuy from enabling it again.
        if (level >= MaxLevel)
            shop.DisableButton();
    }
}

[RegisterAutomatically]
public sealed class CUIShopUpgrade() : CappedShopSystem(ShopType.Upgrade)
{
    protected override int MaxLevel => M.Config.GameConfig.Upgrade.Count;
}

[RegisterAutomatically]
public sealed class CSUIShopIncome() : CappedShopSystem(ShopType.Income)
{
    protected override int MaxLevel => M.Config.GameConfig.Income.Count;
}

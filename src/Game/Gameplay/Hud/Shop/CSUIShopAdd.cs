namespace Corvid.Splinter.Systems;

/// <summary>Stops the sale of timbers while the table holds more than its highest level allows.</summary>
[RegisterAutomatically]
public sealed class CSUIShopAdd : OnComponentSystem<CUIShop>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig>();

    protected override void OnComponentRegistered(CUIShop shop)
    {
        if (shop.Type != ShopType.Add)
            return;

        SubscribeOnCheckAdd(shop);
        SubscribeOnUpdateLevel(shop);
        SetInteractableAddButtonAtStartGame(shop);
    }

    /// <summary>The table subscribed before the HUD existed, so it has dealt with a purchase by the time of the check.</summary>
    private static void SubscribeOnCheckAdd(CUIShop shop) =>
        UpgradeShop.Purchases(ShopType.Add).Merge(UpgradeShop.Purchases(ShopType.Merge)).Subscribe(_ => CheckAdd(shop)).AddTo(shop.LifetimeDisposables);

    private static void SubscribeOnUpdateLevel(CUIShop shop) =>
        M.Data.TimberSpawnLevel.Subscribe(level => shop.LevelText.Text = UIConst.LevelText(level)).AddTo(shop.LifetimeDisposables);

    private static void CheckAdd(CUIShop shop)
    {
        var timbers = M.World.Sliced;
        if (timbers.Count > 0)
            ApplyTableSize(shop, timbers.Count, timbers.Max(timber => timber.Level));
    }

    /// <summary>Goes by the saved table, since its timbers are still being put back.</summary>
    private static void SetInteractableAddButtonAtStartGame(CUIShop shop)
    {
        var saved = M.Data.Progress.Data;
        ApplyTableSize(shop, saved.Values.Sum(), saved.Keys.DefaultIfEmpty(1).Max());
    }

    private static void ApplyTableSize(CUIShop shop, int count, int highestLevel)
    {
        if (count > highestLevel + 1)
            shop.DisableButton();
        else
            shop.EnableButton(M.Data.MoneyData.Money.Value);
    }
}

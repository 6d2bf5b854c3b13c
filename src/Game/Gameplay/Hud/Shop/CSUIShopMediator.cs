namespace Corvid.Splinter.Systems;

/// <summary>Celebrates each purchase of income, which changes nothing that can be seen in the sawmill.</summary>
[RegisterAutomatically]
public sealed class CSUIShopMediator : OnComponentSystem<CUIShopMediator>
{
    protected override Task OnSystemEnable() => Managers.Require<MData>();

    protected override void OnComponentRegistered(CUIShopMediator panel) =>
        UpgradeShop.Purchases(ShopType.Income).Subscribe(_ => panel.EnableBuyIncomeEffect()).AddTo(panel.LifetimeDisposables);
}

/*
 * Handles price, affordability and payment for an upgrade button. Registration sets the price
 * first, because the money subscription compares against it; a click then goes through Buy, which
 * leaves the level change to UpgradeShop.TryRaiseLevel and takes the money only if that succeeds.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Sells the upgrades, and greys out those that the player cannot afford.</summary>
[RegisterAutomatically]
public sealed class CSUIShopBuy : OnComponentSystem<CUIShop>
{
    private static ReactiveProperty<long> Money => M.Data.MoneyData.Money;

    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig, MWorld>();

    protected override void OnComponentRegistered(CUIShop shop)
    {
        UpgradeShop.UpdateCost(shop, UpgradeShop.Level(shop.Type).Value);
        SubscribeOnUpdateMoney(shop);
        SubscribeOnClickButton(shop);
    }

    private static void SubscribeOnUpdateMoney(CUIShop shop)
    {
        Money.Subscribe(_ => SetButtonInteractable(shop)).AddTo(shop.LifetimeDisposables);

        // A free level raises the price without a change of money.
        UpgradeShop.Purchases(shop.Type).Subscribe(_ => SetButtonInteractable(shop)).AddTo(shop.LifetimeDisposables);
    }

    private static void SubscribeOnClickButton(CUIShop shop) => shop.Button.Clicks.Subscribe(_ => Buy(shop)).AddTo(shop.LifetimeDisposables);

    private static void SetButtonInteractable(CUIShop shop)
    {
        // A button at its maximum was disabled by DisableButton, and a change of money must not
        // enable it again.
        if (shop.IsCanClick)
            shop.Button.Interactable = Money.Value >= shop.Cost;
    }

    private static void Buy(CUIShop shop)
    {
        // Read before the purchase, since TryRaiseLevel overwrites shop.Cost with the next price:
        // if 100 leads to 120, the player pays 100.
        var price = shop.Cost;
        if (Money.Value >= price && UpgradeShop.TryRaiseLevel(shop))
            Money.Value -= price;
    }
}

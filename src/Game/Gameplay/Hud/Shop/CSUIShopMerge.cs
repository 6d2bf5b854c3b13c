namespace Corvid.Splinter.Systems;

/// <summary>Keeps the merge button on screen while two timbers can be merged.</summary>
[RegisterAutomatically]
public sealed class CSUIShopMerge : OnComponentSystem<CUIShop>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData>();

    protected override void OnComponentRegistered(CUIShop shop)
    {
        if (shop.Type != ShopType.Merge)
            return;

        M.World.Sliced.Added.Subscribe(_ => CheckMerge(shop)).AddTo(shop.LifetimeDisposables);
        UpgradeShop.Purchases(ShopType.Merge).Subscribe(_ => HideButton(shop)).AddTo(shop.LifetimeDisposables);
        CheckMerge(shop);
    }

    private static void CheckMerge(CUIShop shop)
    {
        if (TimberPairs.Exists(M.World.Sliced))
            ShowButton(shop);
        else
            HideButton(shop);
    }

    private static void ShowButton(CUIShop shop) => shop.Button.SceneObject.SlideIn(UIConst.SHOW_MERGE_BUTTON_DISTANCE, UIConst.MERGE_BUTTON_DURATION);

    private static void HideButton(CUIShop shop) => shop.Button.SceneObject.SlideOut(UIConst.HIDE_MERGE_BUTTON_DISTANCE, UIConst.MERGE_BUTTON_DURATION);
}

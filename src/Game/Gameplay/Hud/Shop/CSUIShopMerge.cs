using Splinter.Engine.Ui;

namespace Corvid.Splinter.Systems;

/// <summary>Keeps the merge button on screen while two timbers can be merged.</summary>
[RegisterAutomatically]
public sealed class CSUIShopMerge : OnComponentSystem<CUIShop>
{
    private const float MergeButtonSeconds = UIConst.MERGE_BUTTON_DURATION;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData>();

    protected override void OnComponentRegistered(CUIShop shop)
    {
        if (shop.Type != ShopType.Merge)
            return;

        M.World.Sliced.Added.Subscribe(_ => CheckMerge(shop)).AddTo(shop.LifetimeDisposables);
        UpgradeShop.Purchases(ShopType.Merge).Subscribe(_ => StartWaiting(shop)).AddTo(shop.LifetimeDisposables);
        CheckMerge(shop);
    }

    private static void CheckMerge(CUIShop shop)
    {
        if (TimberPairs.Exists(M.World.Sliced))
        {
            ShowButton(shop);

            // The button comes back unseen and takes the plate's place in the frame in which its slide ends, where it stands
            // exactly on the plate: a button fading in over the plate while still sliding would show as two.
            if (shop.Waiting is { ActiveSelf: true } plate)
                Fade(shop, 1, 0, MergeButtonSeconds).OnComplete(() => plate.SetActive(false));
        }
        else
        {
            HideButton(shop);
            if (shop.Waiting is { ActiveSelf: true } plate)
            {
                plate.Get<CanvasGroup>().TweenFade(0, MergeButtonSeconds).OnComplete(() => plate.SetActive(false));

                // Shown again later for a new pair, the button slides in whole.
                Fade(shop, 1, 0, MergeButtonSeconds);
            }
        }
    }

    /// <summary>A bought merge sends the button away until its timber arrives; meanwhile a grey plate holds its place.</summary>
    private static void StartWaiting(CUIShop shop)
    {
        HideButton(shop);
        if (shop.Waiting is not { } plate)
            return;

        var shade = plate.Get<CanvasGroup>();
        Tween.KillAll(shade);
        shade.Alpha = 1;
        plate.SetActive(true);

        // The plate stands in for the button from the frame of the purchase on, and the button leaves unseen.
        Fade(shop, 0, 0);
    }

    private static Tween Fade(CUIShop shop, float alpha, float seconds, float delay = 0)
    {
        var group = shop.Button.SceneObject.Get<CanvasGroup>();
        Tween.KillAll(group);
        return group.TweenFade(alpha, seconds).SetEase(Ease.Linear).SetDelay(delay);
    }

    private static void ShowButton(CUIShop shop) => shop.Button.SceneObject.SlideIn(UIConst.SHOW_MERGE_BUTTON_DISTANCE, MergeButtonSeconds);

    private static void HideButton(CUIShop shop) => shop.Button.SceneObject.SlideOut(UIConst.HIDE_MERGE_BUTTON_DISTANCE, MergeButtonSeconds);
}

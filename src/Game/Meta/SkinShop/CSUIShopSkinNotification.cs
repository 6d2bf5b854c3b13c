/*
 * Links the HUD button to the shop service for as long as the component is registered.
 * Availability slides it in or out, and the shop's opening and closing go through HideButton and
 * ShowButton, which move nothing while the shop is unavailable. Changes to the currency or the
 * skins recompute the mark.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Runs the HUD's button to the skin shop, which is marked while a skin can be bought.</summary>
[RegisterAutomatically]
public sealed class CSUIShopSkinNotification : OnComponentSystem<CUIShopSkinNotification>
{
    private static IShopSkinService Shop => M.World.ShopSkinService;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig>();

    protected override void OnComponentRegistered(CUIShopSkinNotification hud)
    {
        var lifetime = hud.LifetimeDisposables;
        // Becoming unavailable slides the button out even in a bonus level, but becoming available
        // during one is filtered out and moves nothing.
        Shop.IsAvailable.Where(isAvailable => !isAvailable || !M.World.BonusLevel.IsStartBonus).Subscribe(isIn => Slide(hud, isIn)).AddTo(lifetime);
        Shop.ShowShopSkinScreen.Subscribe(_ => hud.HideButton.Execute()).AddTo(lifetime);
        Shop.HideShopSkinScreen.Subscribe(_ => hud.ShowButton.Execute()).AddTo(lifetime);
        hud.ShowButton.Where(_ => Shop.IsAvailable.Value).Subscribe(_ => Slide(hud, isIn: true)).AddTo(lifetime);
        hud.HideButton.Where(_ => Shop.IsAvailable.Value).Subscribe(_ => Slide(hud, isIn: false)).AddTo(lifetime);

        // A purchase takes the currency first and records the skin after.
        M.Data.BonusLevelData.Data.AsUnitObservable().Merge(M.Data.ShopSkinData.Data.AsUnitObservable())
            .Subscribe(_ => hud.Mark.SetActive(Shop.CheckCanBuySkin(M.Data, M.Config)))
            .AddTo(lifetime);
        hud.Button.Clicks.OncePerSecond().Subscribe(_ => Shop.ShowShopSkinScreen.Execute()).AddTo(lifetime);
    }

    protected override void OnComponentUnregistered(CUIShopSkinNotification hud) => hud.ButtonTween?.Kill();

    private static void Slide(CUIShopSkinNotification hud, bool isIn)
    {
        // Slides in both directions share one tween, so the old one must stop before another moves
        // the same background.
        hud.ButtonTween?.Kill();
        hud.ButtonTween = isIn ? hud.Background.SlideIn(-HudMotion.ButtonReach) : hud.Background.SlideOut();
    }
}

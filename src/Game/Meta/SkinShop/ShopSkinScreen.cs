using Corvid.Modules.UIKit;

namespace Corvid.Splinter.Gui;

/// <summary>Holds the skin shop, and hides the HUD meanwhile so that the sawmill can be seen in its skins.</summary>
public sealed class ShopSkinScreen : GuiController
{
    private Sequence? _slide;

    private static IUIMediator Hud => M.World.UIMediator;

    public override void Close()
    {
        base.Close();
        M.World.ShopSkinService.HideShopSkinScreen.Execute();
        _slide?.Kill();
        SetGameScreenAlpha(1);
        _slide = SlideInterface(Hud.ShopMediator.Show(), Hud.ProgressMain.Show(), Hud.AutoTap.Show(), Hud.DailyTask.Show(),
            Hud.NotificationCity.ShowNotificationMapButton(), Hud.GiftTimer.IsShow ? Hud.GiftTimer.Show() : null);
    }

    protected override async Task Init()
    {
        await Managers.Require<MWorld, MGui>();

        // Out of sight at once; the widgets go out behind it, so that they slide back in as the shop closes.
        SetGameScreenAlpha(0);
        _slide?.Kill();
        _slide = SlideInterface(Hud.ShopMediator.Hide(), Hud.ProgressMain.Hide(), Hud.AutoTap.Hide(), Hud.DailyTask.Hide(),
            Hud.NotificationCity.HideNotificationMapButton(), Hud.GiftTimer.Hide());
    }

    private static Sequence SlideInterface(params Tween?[] moves) => moves.OfType<Tween>().Aggregate(new Sequence(), (slide, move) => slide.Join(move));

    private static void SetGameScreenAlpha(float alpha) => M.Gui.TryGet<GameScreen>()?.CanvasGroup.Alpha = alpha;
}

using Corvid.Modules.UIKit;

namespace Corvid.Splinter.Gui;

/// <summary>Holds the skin shop, and hides the HUD meanwhile so that the sawmill can be seen in its skins.</summary>
public sealed class ShopSkinScreen : GuiController
{
    public override void Close()
    {
        base.Close();
        M.World.ShopSkinService.HideShopSkinScreen.Execute();
        SetGameScreenAlpha(1);
    }

    protected override async Task Init()
    {
        await Managers.Require<MWorld, MGui>();
        SetGameScreenAlpha(0);
    }

    private static void SetGameScreenAlpha(float alpha) => M.Gui.TryGet<GameScreen>()?.CanvasGroup.Alpha = alpha;
}

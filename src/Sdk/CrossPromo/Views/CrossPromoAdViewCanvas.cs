using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>The overlay that holds the cross-promotion banner. It is made again if a change of scene has destroyed it.</summary>
public sealed class CrossPromoAdViewCanvas(CrossPromoBannerView bannerView) : UiComponent
{
    public const string ResourceName = "CrossPromoAdViewCanvas";

    public static ResourceBehaviour<CrossPromoAdViewCanvas> Template => PerGame<Holder>.Instance.Template;

    public void ShowBanner(CrossPromoAdBannerSettings settings, BannerAdsAdContent content) =>
        bannerView.ShowBanner(settings, content, RectObject, RectObject.LocalScale.X);

    public void RefreshBanner(BannerAdsAdContent content) => bannerView.RefreshBanner(content);

    public void HideBanner() => bannerView.HideBanner();

    protected override void OnCreate() => bannerView.SceneObject.SetActive(false);

    private sealed class Holder
    {
        public ResourceBehaviour<CrossPromoAdViewCanvas> Template { get; } = new(ResourceName);
    }
}

/*
 * Fills a debug view from the cross-promotion settings: two on/off marks, then the banner's
 * refresh time and position. With cross-promotion off as a whole, the panel hides itself and reads
 * none of those settings.
 */
using System.Globalization;
using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Shows which kinds of cross-promotion are on, and how the banner is set up.</summary>
public sealed class CrossPromoSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required BoolData BannerAvailablitiyData { get; init; }
    public required BoolData InGameAdsAvailablitiyData { get; init; }
    public required SceneObject BannerInfo { get; init; }
    public required Label BannerRefreshTime { get; init; }
    public required Label BannerPositionText { get; init; }

    public override void Initialize()
    {
        if (!Halcyon.Settings.AdvertisingSettings.IsCrossPromoEnabled)
        {
            SceneObject.SetActive(false);
            return;
        }

        var settings = Halcyon.Settings.CrossPromoSettings;
        BannerAvailablitiyData.Initialize(settings.IsAdTypeEnabled(CrossPromoAdType.Banner));
        InGameAdsAvailablitiyData.Initialize(settings.IsAdTypeEnabled(CrossPromoAdType.InGameAds));
        // Reads the flag back from the banner mark, so it must come after that mark's Initialize;
        // the banner details then show only when banners are on.
        BannerInfo.SetActive(BannerAvailablitiyData.IsActive);
        BannerRefreshTime.Text = settings.BannerSettings.RefreshTime.ToString(CultureInfo.InvariantCulture);
        BannerPositionText.Text = $"{settings.BannerSettings.Position}";
    }
}

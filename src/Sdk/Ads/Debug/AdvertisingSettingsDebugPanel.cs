/*
 * Fills a debug panel from the advertising settings in one pass of Initialize; later changes to
 * the settings don't reach it unless Initialize runs again. The source rows are filled directly,
 * the ad type rows through a local function that also hides them when no ads are enabled.
 */
using System.Globalization;
using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising;

/// <summary>Shows which ad sources and ad types are switched on.</summary>
public sealed class AdvertisingSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required BoolData EditorAdsAvailabilityData { get; init; }
    public required BoolData IronSourceAdsAvailabilityData { get; init; }
    public required BoolData ApplovinAdsAvailabilityData { get; init; }
    public required BoolData CrossPromoAdsAvailabilityData { get; init; }
    public required SceneObject ModulesHeader { get; init; }
    public required BoolData BannerAdsAvailabilityData { get; init; }
    public required BoolData InterstitialAdsAvailabilityData { get; init; }
    public required BoolData RewardedVideoAdsAvailabilityData { get; init; }
    public required BoolData InGameAdsAvailabilityData { get; init; }
    public required SceneObject DelayBeforeLoadingMedBannerObject { get; init; }
    public required Label DelayBeforeLoadingMedBannerText { get; init; }

    public override void Initialize()
    {
        var settings = Halcyon.Settings.AdvertisingSettings;
        EditorAdsAvailabilityData.Initialize(settings.IsEditorAdsEnabled);
        IronSourceAdsAvailabilityData.Initialize(settings.IsIronSourceEnabled);
        ApplovinAdsAvailabilityData.Initialize(settings.IsAppLovinEnabled);
        CrossPromoAdsAvailabilityData.Initialize(settings.IsCrossPromoEnabled);

        ModulesHeader.SetActive(settings.IsAnyAdsEnabled);
        ShowAdType(BannerAdsAvailabilityData, AdType.Banner);
        ShowAdType(InterstitialAdsAvailabilityData, AdType.Interstitial);
        ShowAdType(RewardedVideoAdsAvailabilityData, AdType.RewardedVideo);
        ShowAdType(InGameAdsAvailabilityData, AdType.InGameAds);

        // The delay matters when a cross-promo banner comes first and a mediation banner follows,
        // so its row needs both. With cross-promo on but no mediation enabled, it is hidden.
        var hasPromoBanner = settings.IsCrossPromoEnabled && Halcyon.Settings.CrossPromoSettings.IsAdTypeEnabled(CrossPromoAdType.Banner);
        DelayBeforeLoadingMedBannerObject.SetActive(hasPromoBanner && settings.IsAnyMediationAdsEnabled);
        // The invariant culture keeps the number's format the same in whatever language the device
        // uses.
        DelayBeforeLoadingMedBannerText.Text = settings.TimeBeforeLoadMediationBannerAfterCrossPromoShow.ToString(CultureInfo.InvariantCulture);

        void ShowAdType(BoolData row, AdType adType)
        {
            // The row is filled even while hidden, and its value is the ad type's own switch,
            // whether or not a source is enabled.
            row.SceneObject.SetActive(settings.IsAnyAdsEnabled);
            row.Initialize(settings.IsAdTypeEnabled(adType));
        }
    }
}

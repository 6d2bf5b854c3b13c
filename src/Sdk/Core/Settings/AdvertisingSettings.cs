/*
 * Holds the advertising switches: which ad networks are on, which ad types are supported, and one
 * static event per network switch. Each network setter goes through Settings.Change, which stores
 * the value and raises the matching event only on a real change. SettingsInstaller reads
 * IsAnyAdsEnabled and the single switches to decide which records to bind.
 */
namespace HalcyonSDK;

public sealed class AdvertisingSettings
{
    /// <summary>
    /// A static constructor runs before the first use of the class, so the callback that drops the
    /// listeners is registered before anyone can subscribe.
    /// </summary>
    static AdvertisingSettings() => StaticState.OnReset(() =>
    {
        OnEditorAdsAvailabilityStatusChanged = null;
        OnIronSourceAdsAvailabilityStatusChanged = null;
        OnAppLovinAdsAvailabilityStatusChanged = null;
        OnCrossPromoAdsAvailabilityStatusChanged = null;
    });

    public static event Action<bool>? OnEditorAdsAvailabilityStatusChanged;
    public static event Action<bool>? OnIronSourceAdsAvailabilityStatusChanged;
    public static event Action<bool>? OnAppLovinAdsAvailabilityStatusChanged;
    public static event Action<bool>? OnCrossPromoAdsAvailabilityStatusChanged;

    public bool IsEditorAdsEnabled { get; set => Settings.Change(ref field, value, OnEditorAdsAvailabilityStatusChanged); }

    [SettingsToggleProperty(typeof(IronSourceSettings))]
    public bool IsIronSourceEnabled { get; set => Settings.Change(ref field, value, OnIronSourceAdsAvailabilityStatusChanged); }

    [SettingsToggleProperty(typeof(AppLovinSdkSettings))]
    public bool IsAppLovinEnabled { get; set => Settings.Change(ref field, value, OnAppLovinAdsAvailabilityStatusChanged); }

    [SettingsToggleProperty(typeof(CrossPromoSettings))]
    public bool IsCrossPromoEnabled { get; set => Settings.Change(ref field, value, OnCrossPromoAdsAvailabilityStatusChanged); }

    [SettingsEnumToggleProperty(nameof(IsAdTypeEnabled))]
    [AdTypeModule(AdType.RewardedVideo | AdType.Interstitial | AdType.Banner | AdType.InGameAds)]
    public AdType SupportedAdModules { get; set; } = AdType.RewardedVideo | AdType.Interstitial | AdType.Banner;

    /// <summary>In seconds.</summary>
    public float TimeBeforeLoadMediationBannerAfterCrossPromoShow { get; set; } = 15;

    public bool IsAnyAdModuleSupported => SupportedAdModules != AdType.None;
    /// <summary>
    /// Editor ads count as mediation, while cross promotion does not; IsAnyAdsEnabled adds it.
    /// </summary>
    public bool IsAnyMediationAdsEnabled => IsAppLovinEnabled || IsIronSourceEnabled || IsEditorAdsEnabled;
    public bool IsAnyAdsEnabled => IsAnyMediationAdsEnabled || IsCrossPromoEnabled;

    /// <summary>
    /// A combined value passes only if all its flags are set: with the default set, Banner |
    /// InGameAds gives false because InGameAds is missing.
    /// </summary>
    public bool IsAdTypeEnabled(AdType adType) => (SupportedAdModules & adType) == adType;
}

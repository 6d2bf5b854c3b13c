/*
 * Holds the options of the cross-promotion ads: supported ad types, credentials, banner layout and
 * the source of the creative catalogue. The catalogue text is loaded on first read and then kept,
 * so changing LocalCreativesAsset afterwards has no effect until LocalCreativesJson is set to
 * null. A failed lookup is not kept, and the next read tries again.
 */
using System.Text.Json.Serialization;

namespace HalcyonSDK;

public sealed class CrossPromoSettings
{
    [SettingsEnumToggleProperty(nameof(IsAdTypeEnabled))]
    public CrossPromoAdType SupportedAdModules { get; set; } = CrossPromoAdType.Banner | CrossPromoAdType.InGameAds;

    /// <summary>The path of the asset that holds the creative catalogue; empty for none.</summary>
    public string LocalCreativesAsset { get; set; } = "";

    public string AppId { get; set; } = "";
    [SettingsKey] public string SecretKey { get; set; } = "";
    public CrossPromoAdBannerSettings BannerSettings { get; set; } = new();
    public CrossPromoInGameAdsSettings InGameAdsSettings { get; set; } = new();

    /// <summary>The text of the creative catalogue, if there is one.</summary>
    [JsonIgnore]
    public string? LocalCreativesJson { get => field ??= Assets.FindText(LocalCreativesAsset); set; }

    /// <summary>
    /// Requires every flag of the argument to be supported, not just one of them.
    /// </summary>
    public bool IsAdTypeEnabled(CrossPromoAdType adType) => (SupportedAdModules & adType) == adType;

    /// <summary>
    /// The three alternatives form one pattern, and the flag test applies to each of them.
    /// Interstitial therefore gives false without a look at SupportedAdModules. The cast keeps the
    /// number, so Banner and InGameAds must have equal values in both enums.
    /// </summary>
    public bool IsAdTypeEnabled(AdType adType) => adType is AdType.None or AdType.Banner or AdType.InGameAds && IsAdTypeEnabled((CrossPromoAdType)adType);
}

/// <summary>
/// Has no members; it only gives the banner and in-game records a common type.
/// </summary>
public interface ICrossPromoAdSettings;

public enum BannerSizeType
{
    BannerType_320x50,
    BannerType_300x250,
    BannerType_728x90,
    BannerType_160x600,
    BannerType_FullWidth,
    BannerType_Custom,
}

public enum CrossPromoBannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

public sealed class CrossPromoAdBannerSettings : ICrossPromoAdSettings
{
    public BannerSizeType SizeType { get; set; } = BannerSizeType.BannerType_FullWidth;
    public CrossPromoBannerPosition Position { get; set; } = CrossPromoBannerPosition.Bottom;
    public Vector2 CustomBannerSize { get; set; }
    public bool UseNotchArea { get; set; } = true;
    public bool UseHomeButtonArea { get; set; } = true;

    /// <summary>Seconds that a creative stays before the next replaces it.</summary>
    public float RefreshTime { get; set; } = 60;
}

public sealed class CrossPromoInGameAdsSettings : ICrossPromoAdSettings;

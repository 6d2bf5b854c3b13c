/*
 * Groups the settings of the ad networks: keys and identifiers, mostly one for each platform, and
 * the look and place of banners. The AdMob identifiers are kept once in the SDK's settings, and
 * the IronSource and AppLovin classes only refer to them. Texts start out empty rather than null,
 * so a value that was never filled in shows as a blank string.
 */
namespace HalcyonSDK;

public enum IronSourceBannerPosition
{
    /// <summary>
    /// Numbered from 1, so the enum's default value of 0 matches neither member; BannerPosition
    /// therefore needs its explicit initial value.
    /// </summary>
    Top = 1,
    Bottom = 2,
}

public enum IronSourceBannerSize
{
    Banner,
    Large,
    Rectangle,
    Smart,
}

public sealed class IronSourceSettings
{
    [SettingsKey, SettingsProperty(Platform.Ios)] public string IronSourceIosAppKey { get; set; } = "";
    [SettingsKey, SettingsProperty(Platform.Android)] public string IronSourceAndroidAppKey { get; set; } = "";
    public IronSourceBannerPosition BannerPosition { get; set; } = IronSourceBannerPosition.Bottom;
    public IronSourceBannerSize BannerSize { get; set; } = IronSourceBannerSize.Smart;

    /// <summary>
    /// Read from the shared settings at each access, so a change there shows here and in
    /// AppLovinSdkSettings alike.
    /// </summary>
    public AdMobSettings AdMobIronSourceSettings => Halcyon.Settings.AdMobSettings;
}

public enum AppLovinBannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

public sealed class AppLovinSdkSettings
{
    [SettingsKey] public string SdkKey { get; set; } = "";

    /// <summary>
    /// Starts with one entry for each of three ad types, their identifiers still blank, so a lookup
    /// of these types finds an entry even before anything is configured.
    /// </summary>
    [SettingsCollectionProperty]
    public List<AdModuleSettings> AdModulesSettings { get; set; } =
        [new() { AdType = AdType.Banner }, new() { AdType = AdType.Interstitial }, new() { AdType = AdType.RewardedVideo }];

    public AppLovinBannerPosition AppLovinBannerPosition { get; set; } = AppLovinBannerPosition.BottomCenter;
    public Color BannerBackgroundColor { get; set; } = Color.Clear;

    public AdMobSettings AdMobAppLovinSettings => Halcyon.Settings.AdMobSettings;

    /// <summary>
    /// Gives the first entry of that type, or null when the list has none; a second entry of the
    /// same type is never returned.
    /// </summary>
    public AdModuleSettings? GetAdModuleSettingsForAdType(AdType adType) => AdModulesSettings.Find(module => module.AdType == adType);
}

/// <summary>The ad unit of one ad type.</summary>
public sealed class AdModuleSettings
{
    public AdType AdType { get; set; }
    [SettingsProperty(Platform.Ios)] public string IosModuleId { get; set; } = "";
    [SettingsProperty(Platform.Android)] public string AndroidModuleId { get; set; } = "";
}

/// <summary>
/// The identifiers can be set only while the object is made; a change means a new record, for
/// instance through a with expression.
/// </summary>
public sealed record AdMobSettings
{
    [SettingsProperty(Platform.Ios)] public string IosAppId { get; init; } = "";
    [SettingsProperty(Platform.Android)] public string AndroidAppId { get; init; } = "";
}

public sealed class AmazonSettings
{
    public PlatformSpecificStringSetting AppId { get; set; } = new();
    public PlatformSpecificStringSetting BannerSlotId { get; set; } = new();
    public PlatformSpecificStringSetting RewardSlotId { get; set; } = new();
    public PlatformSpecificStringSetting InterVideoSlotId { get; set; } = new();
    public PlatformSpecificStringSetting InterStaticSlotId { get; set; } = new();
}

public sealed class PlatformSpecificStringSetting
{
    public const string UnsupportedPlatformValue = "Unsupported platform";

    public string Ios { get; set; } = "";
    public string Android { get; set; } = "";

    /// <summary>
    /// Yields the Android text; the Ios one plays no part in the result.
    /// </summary>
    public string CurrentPlatformValue => Android;
}

namespace HalcyonSDK.Plugins;

/// <summary>The mediation plug-in. Loads, shows and the start are answered later, through the callbacks.</summary>
public interface IMaxSdk
{
    event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    string Version { get; }
    IMaxAdCallbacks Interstitial { get; }
    IMaxAdCallbacks Rewarded { get; }
    IMaxAdCallbacks Banner { get; }

    void SetHasUserConsent(bool hasConsent);

    void SetIsAgeRestrictedUser(bool isRestricted);

    void SetDoNotSell(bool doNotSell);

    void SetSdkKey(string sdkKey);

    void SetVerboseLogging(bool enabled);

    void SetCreativeDebuggerEnabled(bool enabled);

    void InitializeSdk(string[] adUnitIds);

    MaxSdkConfiguration GetSdkConfiguration();

    void ShowMediationDebugger();

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string placement);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string placement);

    /// <summary>From here on the plug-in loads and refreshes the banner by itself.</summary>
    void CreateBanner(string adUnitId, AppLovinBannerPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void SetBannerPlacement(string adUnitId, string? placement);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void SetBannerLocalExtraParameter(string adUnitId, string key, object? value);

    void SetInterstitialLocalExtraParameter(string adUnitId, string key, object? value);

    void SetRewardedAdLocalExtraParameter(string adUnitId, string key, object? value);
}

/// <summary>What the plug-in reports about the ads of one format. A banner only loads, is clicked and pays.</summary>
public interface IMaxAdCallbacks
{
    event Action<MaxAdInfo>? OnAdLoadedEvent;
    event Action<MaxErrorInfo>? OnAdLoadFailedEvent;
    event Action<MaxAdInfo>? OnAdDisplayedEvent;
    event Action<MaxErrorInfo, MaxAdInfo>? OnAdDisplayFailedEvent;
    event Action<MaxAdInfo>? OnAdClickedEvent;
    event Action<MaxAdInfo>? OnAdRevenuePaidEvent;
    event Action<MaxAdInfo>? OnAdHiddenEvent;

    /// <summary>Rewarded ads only; it may come before or after <see cref="OnAdHiddenEvent"/>.</summary>
    event Action<MaxAdInfo>? OnAdReceivedRewardEvent;
}

public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized, string CountryCode);

public sealed record MaxAdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    string CreativeIdentifier,
    double Revenue);

public sealed record MaxErrorInfo(int Code, string Message)
{
    public override string ToString() => $"{Message} ({Code})";
}

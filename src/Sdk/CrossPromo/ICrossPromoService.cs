namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>The publisher's own ad network: one source for each kind of ad, fed from the creative catalogue.</summary>
public interface ICrossPromoService
{
    event Action? OnInitialized;
    event Action<ICrossPromoAdActionParams>? OnAdRespond;

    /// <summary>Also carries play errors, with the result <see cref="AdActionResultType.Error"/>.</summary>
    event Action<ICrossPromoAdActionParams>? OnAdOpened;

    event Action<ICrossPromoAdActionParams>? OnAdClosed;
    event Action<ICrossPromoAdActionParams>? OnAdClicked;
    event Action<ICrossPromoAdActionParams>? OnAdsFullyWatch;
    event Action<ICrossPromoAdActionParams>? OnAdImpression;
    event Action<ICrossPromoAdActionParams>? OnAdDataRefreshed;
    event Action<ICrossPromoAdActionParams>? OnAdLoadingTimeout;

    bool IsInitialized { get; }

    bool IsAdShowing(CrossPromoAdType adType);

    /// <summary>True while a loaded creative waits to be shown.</summary>
    bool IsAdAvailable(CrossPromoAdType adType);

    void Initialize();

    string GetPlacementForAdType(CrossPromoAdType adType);

    /// <summary>A show that goes through does not call back: the ad's events tell of it.</summary>
    void ShowAd(CrossPromoAdType adType, string? placement, Action<AdActionResultType>? callback);

    void HideAd(CrossPromoAdType adType, Action<AdActionResultType>? callback);

    IAdSource? GetAdSource(CrossPromoAdType adType);

    AdType CrossPromoAdTypeToAdType(CrossPromoAdType adType);

    CrossPromoAdType AdTypeToCrossPromoAdType(AdType adType);
}

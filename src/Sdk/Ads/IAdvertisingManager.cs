using System.Collections;
using HalcyonSDK.Module.Advertising.Mediation;

namespace HalcyonSDK.Module.Advertising;

/// <summary>Routes each ad type to the source that serves it, and relays the events of all sources.</summary>
public interface IAdvertisingManager
{
    event Action<IAdActionParams>? OnAdRequest;
    event Action<IAdActionParams>? OnAdRespond;
    event Action<IAdActionParams>? OnAdTryShow;
    event Action<IAdActionParams>? OnAdOpened;
    event Action<IAdActionParams>? OnAdClosed;
    event Action<IAdActionParams>? OnAdClicked;
    event Action<IAdActionParams>? OnAdsFullyWatch;

    IMediationAdsManager? MediationAdsManager { get; }
    ICrossPromoAdsManager? CrossPromoAdsManager { get; }
    bool IsInitialized { get; }
    bool IsFullScreenAdShowing { get; }
    bool IsBannerShowing { get; }

    /// <summary>A routine that starts the sources and waits for them.</summary>
    IEnumerator Initialize();

    bool IsAdTypeAvailable(AdType adType, string? placement);

    string? GetPlacementForAdType(AdType adType);

    /// <summary>Shows an ad even while its type is locked: a caller that respects locks asks for availability first.</summary>
    void TryShowAdByModule(AdType adType, string placement, Action<AdActionResultType>? callback);

    void TryHideAdByModule(AdType adType, Action<AdActionResultType>? callback);

    /// <summary>Makes a type unavailable. Locks are counted: each needs an unlock with the same reason.</summary>
    void LockAd(AdType adType, string reason);

    void UnlockAd(AdType adType, string reason);
}

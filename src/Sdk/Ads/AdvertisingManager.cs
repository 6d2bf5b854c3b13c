/*
 * Sends each ad type to one of two sources, mediation or cross-promotion, and keeps the locks that
 * hold a type back. Initialize subscribes to the sources whose settings are bound, starts them and
 * waits for them. Showing, hiding and availability then go through Route, which gives null when no
 * source serves the type. The banner has state of its own, and each change of its locks updates
 * its visibility.
 */
using System.Collections;
using HalcyonSDK.Module.Advertising.Mediation;

namespace HalcyonSDK.Module.Advertising;

/// <inheritdoc cref="IAdvertisingManager"/>
public sealed partial class AdvertisingManager : IAdvertisingManager
{
    private const string FullScreenAdLockReason = "FullScreenAdsShowing";

    /// <summary>
    /// A type is available only while its list is empty. Lists keep duplicates, so a reason that
    /// was added twice has to be removed twice.
    /// </summary>
    private readonly Dictionary<AdType, List<string>> _lockAdReasons = new()
    {
        [AdType.Banner] = [],
        [AdType.Interstitial] = [],
        [AdType.RewardedVideo] = [],
        [AdType.InGameAds] = [],
    };

    public event Action<InitializationStatus>? OnInitialized;

    /// <summary>
    /// A null result is not kept: the locator is asked again on the next read, until it finds a
    /// source.
    /// </summary>
    public IMediationAdsManager? MediationAdsManager => field ??= Locator.Resolve<IMediationAdsManager>();
    public ICrossPromoAdsManager? CrossPromoAdsManager => field ??= Locator.Resolve<ICrossPromoAdsManager>();
    public bool IsInitialized { get; private set; }

    public bool IsFullScreenAdShowing =>
        MediationAdsManager is { InterstitialController.IsShowing: true } or { RewardedVideoController.IsShowing: true };

    private static IServiceLocator Locator => Halcyon.ServiceLocator;

    public IEnumerator Initialize()
    {
        if (Locator.Resolve<IMediationAdsSettings>() is not null && MediationAdsManager is { } mediation)
        {
            // Subscribing comes before the start, so events raised during Initialize are relayed
            // as well.
            ListenTo(mediation);
            mediation.Initialize();
            mediation.BannerController?.OnBannerAvailable += UpdateBannerVisibility;
        }

        if (Locator.Resolve<ICrossPromoAdsSettings>() is not null && CrossPromoAdsManager is { } crossPromo)
        {
            ListenTo(crossPromo);
            crossPromo.Initialize();
        }

        // A source that does not exist is null, matches neither pattern and so is not waited for.
        yield return Yield.While(() => MediationAdsManager is { IsInitialized: false } || CrossPromoAdsManager is { IsInitialized: false });
        OnInitialized?.Invoke(InitializationStatus.Success);
        IsInitialized = true;
    }

    /// <summary>
    /// A type without an entry in the lock table gives null, which does not match the empty list,
    /// so it counts as unavailable.
    /// </summary>
    public bool IsAdTypeAvailable(AdType adType, string? placement) =>
        !IsFullScreenAdShowing
        && _lockAdReasons.GetValueOrDefault(adType) is []
        && (Route(adType)?.IsAdTypeAvailable(adType, placement) ?? false);

    public string? GetPlacementForAdType(AdType adType) => Route(adType) is { } source ? source.GetPlacementForAdType(adType) : "";

    public void TryShowAdByModule(AdType adType, string placement, Action<AdActionResultType>? callback)
    {
        if (Route(adType) is not { } source)
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        if (adType is AdType.RewardedVideo or AdType.Interstitial)
        {
            ShowFullScreen(source, adType, placement, callback);
            return;
        }

        if (adType == AdType.Banner)
            RequestBanner(source, placement, callback);
        source.TryShowAdByModule(adType, placement, null, callback);
    }

    public void TryHideAdByModule(AdType adType, Action<AdActionResultType>? callback)
    {
        // The wish for a banner is cleared first; otherwise the next unlock or banner load would
        // bring it back.
        if (adType == AdType.Banner)
            WithdrawBanner();

        if (Route(adType) is { } source)
            source.TryHideAdByModule(adType, callback);
        else
            callback?.Invoke(AdActionResultType.NotAvailable);
    }

    public void LockAd(AdType adType, string reason)
    {
        _lockAdReasons.GetValueOrDefault(adType)?.Add(reason);
        if (adType == AdType.Banner)
            UpdateBannerVisibility();
    }

    public void UnlockAd(AdType adType, string reason)
    {
        // Visibility is updated only when the reason was really held, so an unlock without its
        // lock changes nothing.
        if (_lockAdReasons.TryGetValue(adType, out var reasons) && reasons.Remove(reason) && adType == AdType.Banner)
            UpdateBannerVisibility();
    }

    private IAdsManager? Route(AdType adType) => adType switch
    {
        AdType.RewardedVideo or AdType.Interstitial => MediationAdsManager,
        AdType.InGameAds => CrossPromoAdsManager,
        AdType.Banner => BannerSource,
        _ => null,
    };

    private void ShowFullScreen(IAdsManager source, AdType adType, string placement, Action<AdActionResultType>? callback)
    {
        // Shared by the two local functions below. It stays false unless LockBanner found a banner
        // showing, so Finish gives back only a lock taken here.
        var holdsLock = false;
        source.TryShowAdByModule(adType, placement, LockBanner, Finish);

        void LockBanner()
        {
            holdsLock = IsBannerShowing;
            if (holdsLock)
                LockAd(AdType.Banner, FullScreenAdLockReason);
        }

        // Also without a lock of its own: the banner may have been asked for, or kept down, while the ad was up.
        void Finish(AdActionResultType result)
        {
            // Removed directly, not through UnlockAd, which would update the banner a first time
            // before the update that follows in any case.
            if (holdsLock)
                _lockAdReasons[AdType.Banner].Remove(FullScreenAdLockReason);
            holdsLock = false;
            UpdateBannerVisibility();
            callback?.Invoke(result);
        }
    }
}

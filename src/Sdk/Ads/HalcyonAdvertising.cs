/*
 * A static front for the ad router: operations are forwarded to it, and its events are relayed to
 * static events that carry little more than the ad type. The router is looked up on first use and
 * kept. The first instance subscribes the relays, so the router has to be bound before that
 * instance is created. Dispose unsubscribes them and clears the listeners, after which a new
 * instance can subscribe again.
 */
using HalcyonSDK.Module.Advertising;

namespace HalcyonSDK;

/// <summary>The game's way to ads. The operations work once the router is bound; the events are fed by the one facade object.</summary>
public sealed class HalcyonAdvertising
{
    public const string AdvertisingNotInitialisedMessage = "Advertising not initialised.";

    private static HalcyonAdvertising? _instance;
    private static IAdvertisingManager? _advertisingManager;

    /// <summary>
    /// Static fields can outlive a run, so a reset clears the listeners and forgets the router; the
    /// next use looks it up afresh.
    /// </summary>
    static HalcyonAdvertising() => StaticState.OnReset(() =>
    {
        DropSubscribers();
        _advertisingManager = null;
    });

    public HalcyonAdvertising()
    {
        // A second instance does nothing, otherwise the relays would be subscribed twice and
        // listeners called twice for one ad.
        if (_instance is not null)
            return;

        _instance = this;
        if (Router is not { } router)
            return;

        router.OnAdRespond += RelayRespond;
        router.OnAdTryShow += RelayTryShow;
        router.OnAdOpened += RelayOpened;
        router.OnAdClosed += RelayClosed;
        router.OnAdClicked += RelayClicked;
        router.OnAdsFullyWatch += RelayFullyWatched;
    }

    public static event Action<AdType>? OnAdLoaded;
    public static event Action<AdType>? OnAdTryShow;
    public static event Action<AdType>? OnAdOpened;
    public static event Action<AdType>? OnAdClosed;
    public static event Action<AdType>? OnAdClicked;
    public static event Action<AdType>? OnAdShowFailed;

    /// <summary>Comes before the close, unless the network is more than half a second late with it.</summary>
    public static event Action? OnRewardedVideoAdRewarded;

    public static bool IsVideoAdsShowing => Router?.IsFullScreenAdShowing ?? false;
    public static string? RewardPlacement => Router?.GetPlacementForAdType(AdType.RewardedVideo);
    public static string? InterstitialPlacement => Router?.GetPlacementForAdType(AdType.Interstitial);
    public static string? BannerPlacement => Router?.GetPlacementForAdType(AdType.Banner);

    /// <summary>
    /// A failed lookup isn't kept, so the router is found as soon as it is bound.
    /// </summary>
    private static IAdvertisingManager? Router => _advertisingManager ??= Halcyon.ServiceLocator.Resolve<IAdvertisingManager>();

    public static bool IsAdAvailable(AdType adType, string placement) => Router?.IsAdTypeAvailable(adType, placement) ?? false;

    /// <summary>
    /// Without a router the error is logged and resultAction is not called, so callers must not
    /// wait for it.
    /// </summary>
    public static void ShowRewardVideo(string placement, Action<AdActionResultType>? resultAction = null) =>
        OrError(Router)?.TryShowAdByModule(AdType.RewardedVideo, placement, resultAction);

    public static void ShowInterstitialVideo(string placement, Action<AdActionResultType>? resultAction = null) =>
        OrError(Router)?.TryShowAdByModule(AdType.Interstitial, placement, resultAction);

    /// <summary>Asks for a banner until <see cref="HideBanner"/>. One request may be answered several times.</summary>
    public static void DisplayBanner(string placement, Action<AdActionResultType>? resultAction = null) =>
        OrError(Router)?.TryShowAdByModule(AdType.Banner, placement, resultAction);

    public static void HideBanner(Action<AdActionResultType>? resultAction = null) => OrError(Router)?.TryHideAdByModule(AdType.Banner, resultAction);

    /// <summary>
    /// A lock made before the router is bound is not remembered; it is logged as information and
    /// has no later effect.
    /// </summary>
    public static void LockAd(AdType adType, string reason) => RouterOrInfo()?.LockAd(adType, reason);

    public static void UnlockAd(AdType adType, string reason) => RouterOrInfo()?.UnlockAd(adType, reason);

    /// <summary>
    /// The error covers both a missing router and a router without a mediation manager.
    /// </summary>
    public static void ValidateIntegration() => OrError(Router?.MediationAdsManager)?.ValidateIntegration();

    /// <summary>Stops feeding the events and drops everyone who listens to them.</summary>
    public static void Dispose()
    {
        if (Router is { } router)
        {
            router.OnAdRespond -= RelayRespond;
            router.OnAdTryShow -= RelayTryShow;
            router.OnAdOpened -= RelayOpened;
            router.OnAdClosed -= RelayClosed;
            router.OnAdClicked -= RelayClicked;
            router.OnAdsFullyWatch -= RelayFullyWatched;
        }

        DropSubscribers();
    }

    private static void DropSubscribers()
    {
        // The instance is cleared along with the listeners, because the constructor subscribes
        // nothing while one is set.
        OnAdLoaded = OnAdTryShow = OnAdOpened = OnAdClosed = OnAdClicked = OnAdShowFailed = null;
        OnRewardedVideoAdRewarded = null;
        _instance = null;
    }

    /// <summary>
    /// Hands null back after logging, so callers chain with ?. and the operation is skipped.
    /// </summary>
    private static T? OrError<T>(T? manager) where T : class
    {
        if (manager is null)
            Halcyon.Logger.LogError(AdvertisingNotInitialisedMessage);
        return manager;
    }

    private static IAdvertisingManager? RouterOrInfo()
    {
        if (Router is null)
            Halcyon.Logger.LogInfo(AdvertisingNotInitialisedMessage);
        return Router;
    }

    private static void RelayRespond(IAdActionParams ad)
    {
        // Failed loads arrive through the same router event and are dropped here.
        if (ad.ActionResultType == AdActionResultType.Success)
            OnAdLoaded?.Invoke(ad.AdType);
    }

    private static void RelayTryShow(IAdActionParams ad) => OnAdTryShow?.Invoke(ad.AdType);

    /// <summary>
    /// Any result but Success counts as a failed show, so a record with Error raises OnAdShowFailed
    /// and not OnAdOpened.
    /// </summary>
    private static void RelayOpened(IAdActionParams ad) =>
        (ad.ActionResultType == AdActionResultType.Success ? OnAdOpened : OnAdShowFailed)?.Invoke(ad.AdType);

    private static void RelayClosed(IAdActionParams ad)
    {
        // Skip counts as a close too, since the ad has left the screen; other results raise
        // nothing.
        if (ad.ActionResultType is AdActionResultType.Success or AdActionResultType.Skip)
            OnAdClosed?.Invoke(ad.AdType);
    }

    private static void RelayClicked(IAdActionParams ad) => OnAdClicked?.Invoke(ad.AdType);

    private static void RelayFullyWatched(IAdActionParams ad)
    {
        // Interstitials also report a full watch, when they are hidden, and must not grant a
        // reward.
        if (ad.AdType == AdType.RewardedVideo)
            OnRewardedVideoAdRewarded?.Invoke();
    }
}

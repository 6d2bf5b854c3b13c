/*
 * Brings the ad networks, the three ad controllers and the game's calls together. Initialize picks
 * the networks that support the current platform, hands them to each controller that the locator
 * yields, and starts them last, through the base class. The AvailableServicesOnCollectionChanged
 * override keeps a table of services by class in step with the base class's collection, and
 * GetService and ValidateIntegration read that table. Calls about an ad type go through
 * ControllerFor, so until Initialize has run each type counts as disabled and unavailable. Ad
 * events travel the other way, from a controller through the forwards made in Adopt to the
 * manager's own events.
 */
using System.Collections.Specialized;

namespace HalcyonSDK.Module.Advertising.Mediation;

public interface IMediationAdsManager : IAdsManager
{
    BannerController? BannerController { get; }
    InterstitialController? InterstitialController { get; }
    RewardedVideoController? RewardedVideoController { get; }

    void ValidateIntegration();

    /// <summary>The network service of that class, once it has started.</summary>
    T? GetService<T>() where T : class, IAdvertisingService;
}

/// <summary>Starts the ad networks and serves rewarded videos, interstitials and the mediation banner through one controller each.</summary>
public sealed class MediationAdsManager : ServicesInitializer, IMediationAdsManager
{
    /// <summary>
    /// Keyed by the concrete class of the service; it starts empty and changes only in
    /// AvailableServicesOnCollectionChanged.
    /// </summary>
    private readonly Dictionary<Type, IAdvertisingService> _availableAdvertisingServices = [];
    private IAnalyticsMediationAdsService? _analyticsMediationAdsService;

    /// <summary>
    /// These events are raised only by the forwards that Adopt makes, with this manager as the
    /// sender instead of the controller.
    /// </summary>
    public event Action<IAdsManager, IAdActionParams>? OnAdRequest;
    public event Action<IAdsManager, IAdActionParams>? OnAdRespond;
    public event Action<IAdsManager, IAdActionParams>? OnAdTryShow;
    public event Action<IAdsManager, IAdActionParams>? OnAdOpened;
    public event Action<IAdsManager, IAdActionParams>? OnAdClosed;
    public event Action<IAdsManager, IAdActionParams>? OnAdClicked;
    public event Action<IAdsManager, IAdActionParams>? OnAdNeeded;
    public event Action<IAdsManager, IAdActionParams>? OnAdsFullyWatch;
    public event Action<IAdsManager, IAdActionParams>? OnAdImpression;

    /// <summary>
    /// Null until Initialize runs, and still null afterwards if the locator yields no such
    /// controller; the other two follow the same rule.
    /// </summary>
    public BannerController? BannerController { get; private set; }
    public InterstitialController? InterstitialController { get; private set; }
    public RewardedVideoController? RewardedVideoController { get; private set; }

    public void Initialize()
    {
        var locator = Halcyon.ServiceLocator;
        // ToArray fixes one list of instances, so the controllers, the subscriptions below and the
        // base class all work with the same networks.
        var services = locator.ResolveMany<IAdvertisingService>().Where(service => service.IsSupportedByCurrentPlatform).ToArray();
        _analyticsMediationAdsService = locator.Resolve<IAnalyticsMediationAdsService>();
        Adopt(InterstitialController = locator.Resolve<InterstitialController>(), services);
        Adopt(RewardedVideoController = locator.Resolve<RewardedVideoController>(), services);
        Adopt(BannerController = locator.Resolve<BannerController>(), services);

        var observer = locator.Resolve<IInitObserver>();
        foreach (var service in services)
        {
            Halcyon.Logger.LogInfo($"MediationAdsManager: {service.ServiceName} Initialization");
            _analyticsMediationAdsService?.SendMediationInit(service.ServiceName, service.ServiceVersion);
            // Subscribed before the start at the end of this method, because the answer of a
            // network that finishes at once would otherwise be missed.
            service.OnServiceInitialized += OnAdServiceInitialized;
            observer?.SubscribeToInitializer(service, ModuleType.Advertising, service.ServiceName);
        }

        // With no mediation settings bound, tracking is passed on as switched off.
        Initialize([.. services], locator.Resolve<IMediationAdsSettings>()?.IsTrackingEnabled ?? false);
    }

    public IAdsController? GetAdsControllerForAdType(AdType adType) => ControllerFor(adType);

    /// <summary>
    /// Enabled means that a controller exists, not that an ad is loaded; IsAdTypeAvailable answers
    /// the latter.
    /// </summary>
    public bool IsAdTypeEnabled(AdType adType) => ControllerFor(adType) is not null;

    /// <summary>
    /// Null and empty differ here: a served type without a controller gives null, as Banner does
    /// before Initialize, while a type that this manager doesn't serve, such as InGameAds, gives an
    /// empty string.
    /// </summary>
    public string? GetPlacementForAdType(AdType adType) => ControllerFor(adType)?.AdvertisingPlacement ?? (IsServed(adType) ? null : "");

    /// <summary>
    /// The pattern picks the controller's own check. Full-screen ads also need a connection, while
    /// a banner is asked without regard to the connection or the placement. A missing controller
    /// matches no type pattern and gives false.
    /// </summary>
    public bool IsAdTypeAvailable(AdType adType, string? placement) => ControllerFor(adType) switch
    {
        RewardedVideoController rewarded => Application.IsOnline && rewarded.IsRewardedVideoAvailable(placement),
        InterstitialController interstitial => Application.IsOnline && interstitial.IsInterstitialAvailable(placement),
        BannerController banner => banner.IsBannerAvailable(),
        _ => false,
    };

    public void TryShowAdByModule(AdType adType, string placement, Action? preShowCallback, Action<AdActionResultType>? callback)
    {
        // Set ahead of the checks below, so the banner takes the new placement even when the call
        // ends with NoInternet or NotAvailable.
        if (adType == AdType.Banner)
            BannerController?.AdvertisingPlacement = placement;

        // Tested before availability, since full-screen ads also count as unavailable when offline
        // and the caller would then get NotAvailable instead of NoInternet.
        if (!Application.IsOnline)
        {
            callback?.Invoke(AdActionResultType.NoInternet);
        }
        else if (!IsAdTypeAvailable(adType, placement))
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
        }
        else if (adType == AdType.RewardedVideo)
        {
            // Runs only once the checks have passed, so a refused request never triggers the
            // caller's preparations for a show.
            preShowCallback?.Invoke();
            RewardedVideoController?.ShowRewardedVideo(placement, callback);
        }
        else if (adType == AdType.Interstitial)
        {
            preShowCallback?.Invoke();
            InterstitialController?.ShowInterstitial(placement, callback);
        }
    }

    public void TryHideAdByModule(AdType adType, Action<AdActionResultType>? callback)
    {
        switch (ControllerFor(adType))
        {
            case RewardedVideoController rewarded:
                rewarded.HideRewardedVideo(callback);
                break;
            case InterstitialController interstitial:
                interstitial.HideInterstitial(callback);
                break;
            case BannerController banner:
                banner.HideBanner(callback);
                break;
        }
    }

    /// <summary>
    /// Covers the services in the table at the time of the call; an empty table is logged as an
    /// error and the loop then does nothing.
    /// </summary>
    public void ValidateIntegration()
    {
        if (_availableAdvertisingServices.Count == 0)
            Halcyon.Logger.LogError("Empty list of available advertising services!");

        foreach (var service in _availableAdvertisingServices.Values)
        {
            Halcyon.Logger.LogInfo($"Start validating integration for {service.ServiceName}");
            service.ValidateIntegration();
        }
    }

    /// <summary>
    /// The lookup matches the exact class, so asking with an interface or a base class finds
    /// nothing even if a derived service is present. A miss is logged and returns null.
    /// </summary>
    public T? GetService<T>() where T : class, IAdvertisingService
    {
        if (!_availableAdvertisingServices.TryGetValue(typeof(T), out var service))
            Halcyon.Logger.LogError($"Service with type {typeof(T)} is empty");
        return (T?)service;
    }

    /// <summary>
    /// Old items go first, so when a service is replaced by another of the same class its key is
    /// free for TryAdd, which would otherwise keep the old instance. Either list may be null,
    /// depending on the kind of change.
    /// </summary>
    protected override void AvailableServicesOnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
        foreach (var removed in change.OldItems?.OfType<IAdvertisingService>() ?? [])
            _availableAdvertisingServices.Remove(removed.GetType());
        foreach (var added in change.NewItems?.OfType<IAdvertisingService>() ?? [])
            _availableAdvertisingServices.TryAdd(added.GetType(), added);
    }

    /// <summary>
    /// Must name the same types as the switch in ControllerFor; a type added to only one of them
    /// would be reported as unserved or get no controller.
    /// </summary>
    private static bool IsServed(AdType adType) => adType is AdType.RewardedVideo or AdType.Interstitial or AdType.Banner;

    /// <summary>
    /// A null result has two causes: a served type whose controller is missing, which is silent,
    /// and an unserved type, which is reported first.
    /// </summary>
    private AdvertisingController? ControllerFor(AdType adType)
    {
        if (!IsServed(adType))
            UnservedAdType.Report(adType);

        return adType switch
        {
            AdType.RewardedVideo => RewardedVideoController,
            AdType.Interstitial => InterstitialController,
            AdType.Banner => BannerController,
            _ => null,
        };
    }

    /// <summary>
    /// Connects a controller's events to the manager's and then initializes it; a null controller
    /// is skipped, leaving its ad type disabled. Call it once per controller, because the lambdas
    /// are never detached and a second call would forward each event twice.
    /// </summary>
    private void Adopt(AdvertisingController? controller, IAdvertisingService[] services)
    {
        if (controller is null)
            return;

        controller.OnAdRequested += ad => OnAdRequest?.Invoke(this, ad);
        controller.OnAdRespond += ad => OnAdRespond?.Invoke(this, ad);
        controller.OnAdTryShow += ad => OnAdTryShow?.Invoke(this, ad);
        controller.OnAdOpened += ad => OnAdOpened?.Invoke(this, ad);
        controller.OnAdClosed += ad => OnAdClosed?.Invoke(this, ad);
        controller.OnAdClick += ad => OnAdClicked?.Invoke(this, ad);
        controller.OnAdNeeded += ad => OnAdNeeded?.Invoke(this, ad);
        controller.OnAdImpression += ad => OnAdImpression?.Invoke(this, ad);
        controller.OnAdsFullyWatch += ad => OnAdsFullyWatch?.Invoke(this, ad);
        // Last, so that events raised during the controller's own initialization are already
        // forwarded.
        controller.Initialize(services);
    }

    /// <summary>
    /// The cast holds because Initialize attaches this handler only to advertising services.
    /// Statuses other than Success and Failed are ignored.
    /// </summary>
    private void OnAdServiceInitialized(IInitializable service, InitializationStatus status)
    {
        var name = ((IAdvertisingService)service).ServiceName;
        if (status == InitializationStatus.Success)
        {
            // Only success ends the subscription; after a failure it stays, so a later success of
            // the same service is still reported.
            service.OnServiceInitialized -= OnAdServiceInitialized;
            _analyticsMediationAdsService?.SendMediationInitSuccess(name);
        }
        else if (status == InitializationStatus.Failed)
        {
            _analyticsMediationAdsService?.SendMediationInitFail(name);
        }
    }
}

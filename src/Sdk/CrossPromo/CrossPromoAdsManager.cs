/*
 * Connects the advertising router to ICrossPromoService and reports the start-up to analytics.
 * Initialize must come first: it subscribes to the service, starts it, then creates the banner
 * controller and resolves the click processor. Calls from the router have their AdType translated
 * and go to the service, while the service's events come back through the Relay methods with this
 * manager as sender. Banners are shown through CrossPromoBannerController, other types through
 * TryShowAdByModule.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>The cross-promotion service as a source of the advertising router.</summary>
public sealed class CrossPromoAdsManager : ICrossPromoAdsManager, IDisposable
{
    public const string TextsResource = "crosspromo_texts";

    private const string Name = CrossPromoAdActionParams.NetworkName;

    /// <summary>
    /// Null before Initialize, and after it when the service has no banner source.
    /// </summary>
    private CrossPromoBannerController? _bannerController;
    private ICrossPromoClickProcessor? _crossPromoClickProcessor;
    private IInitObserver? _initObserver;
    /// <summary>
    /// Read before the service starts and handed to the observer in OnServiceInitialized.
    /// </summary>
    private float _initStartTime;

    // Creatives are never requested from a network, announced before a show or reported as needed.
    public event Action<IAdsManager, IAdActionParams>? OnAdRequest { add { } remove { } }
    public event Action<IAdsManager, IAdActionParams>? OnAdTryShow { add { } remove { } }
    public event Action<IAdsManager, IAdActionParams>? OnAdNeeded { add { } remove { } }

    public event Action<IAdsManager, IAdActionParams>? OnAdRespond;
    public event Action<IAdsManager, IAdActionParams>? OnAdOpened;
    public event Action<IAdsManager, IAdActionParams>? OnAdClosed;
    public event Action<IAdsManager, IAdActionParams>? OnAdClicked;
    public event Action<IAdsManager, IAdActionParams>? OnAdsFullyWatch;
    public event Action<IAdsManager, IAdActionParams>? OnAdImpression;
    public event Action<IAdsManager, IAdActionParams>? OnAdDataRefreshed;
    public event Action<IAdsManager, IAdActionParams>? OnAdLoadingTimeout;

    public bool IsInitialized => Service?.IsInitialized ?? false;

    /// <summary>
    /// A service that was found is kept in the backing field; a null result is not, so the next
    /// read resolves again.
    /// </summary>
    private ICrossPromoService? Service => field ??= Halcyon.ServiceLocator.Resolve<ICrossPromoService>();
    private IAnalyticsCrossPromoAdsService? Analytics => field ??= Halcyon.ServiceLocator.Resolve<IAnalyticsCrossPromoAdsService>();

    public void Initialize()
    {
        _initObserver = Halcyon.ServiceLocator.Resolve<IInitObserver>();
        _initStartTime = _initObserver?.CurrentTime ?? 0;
        Analytics?.SendMediationInit(Name, Halcyon.SDK_VERSION);
        // Without a service the failure is reported and nothing more is set up: no controller,
        // click processor or texts.
        if (Service is not { } service)
        {
            Analytics?.SendMediationInitFail(Name);
            return;
        }

        // The subscriptions precede service.Initialize because that call raises OnInitialized
        // before it returns, and a later subscriber would miss it.
        service.OnInitialized += OnServiceInitialized;
        service.OnAdRespond += RelayRespond;
        service.OnAdOpened += RelayOpened;
        service.OnAdClicked += RelayClicked;
        service.OnAdClosed += RelayClosed;
        service.OnAdImpression += RelayImpression;
        service.OnAdsFullyWatch += RelayFullyWatched;
        service.OnAdDataRefreshed += RelayDataRefreshed;
        service.OnAdLoadingTimeout += RelayLoadingTimeout;
        service.Initialize();

        // The service creates its sources inside Initialize, and only for types enabled in the
        // settings, so this check must follow that call.
        if (service.GetAdSource(CrossPromoAdType.Banner) is not null)
            _bannerController = new CrossPromoBannerController(service);
        _crossPromoClickProcessor = Halcyon.ServiceLocator.Resolve<ICrossPromoClickProcessor>();
        if (Halcyon.ServiceLocator.Resolve<ILocalizationManager>() is { } localization
            && LocalizationJsonParser.Parse(Resources.Load<string>(TextsResource)) is { } texts)
        {
            localization.AddTranslations(texts);
        }
    }

    /// <summary>
    /// Banner yields the controller, or null without a report; another type is passed to
    /// UnservedAdType.Report and yields null.
    /// </summary>
    public IAdsController? GetAdsControllerForAdType(AdType adType)
    {
        if (adType == AdType.Banner)
            return _bannerController;

        UnservedAdType.Report(adType);
        return null;
    }

    /// <summary>
    /// Rests on the controller, so it is true only for banners, and asking about another type also
    /// triggers the report.
    /// </summary>
    public bool IsAdTypeEnabled(AdType adType) => GetAdsControllerForAdType(adType) is not null;

    public string GetPlacementForAdType(AdType adType) => Service?.GetPlacementForAdType(Service.AdTypeToCrossPromoAdType(adType)) ?? "";

    /// <summary>A banner on screen counts too: the next creative takes up to a second to load, and the router hides what is unavailable.</summary>
    public bool IsAdTypeAvailable(AdType adType, string? placement) =>
        (adType == AdType.Banner && _bannerController is { IsBannerShowing: true })
        || (Service?.IsAdAvailable(Service.AdTypeToCrossPromoAdType(adType)) ?? false);

    public void TryShowAdByModule(AdType adType, string placement, Action? preShowCallback, Action<AdActionResultType>? callback)
    {
        // Banners go through the controller instead; neither callback runs here.
        if (adType == AdType.Banner)
            return;

        // Runs before the service decides, so it does not mean that an ad will open.
        preShowCallback?.Invoke();
        Service?.ShowAd(Service.AdTypeToCrossPromoAdType(adType), placement, callback);
    }

    /// <summary>
    /// Unlike the show path, this one handles banners too.
    /// </summary>
    public void TryHideAdByModule(AdType adType, Action<AdActionResultType>? callback) =>
        Service?.HideAd(Service.AdTypeToCrossPromoAdType(adType), callback);

    /// <summary>
    /// Detaches from the service, which is bound as a singleton and would otherwise keep a
    /// reference to this manager, then drops the manager's own listeners.
    /// </summary>
    public void Dispose()
    {
        if (Service is { } service)
        {
            service.OnInitialized -= OnServiceInitialized;
            service.OnAdRespond -= RelayRespond;
            service.OnAdOpened -= RelayOpened;
            service.OnAdClicked -= RelayClicked;
            service.OnAdClosed -= RelayClosed;
            service.OnAdImpression -= RelayImpression;
            service.OnAdsFullyWatch -= RelayFullyWatched;
            service.OnAdDataRefreshed -= RelayDataRefreshed;
            service.OnAdLoadingTimeout -= RelayLoadingTimeout;
        }

        OnAdRespond = OnAdOpened = OnAdClosed = OnAdClicked = OnAdsFullyWatch = OnAdImpression = OnAdDataRefreshed = OnAdLoadingTimeout = null;
    }

    /// <summary>
    /// Runs during service.Initialize, before the banner controller and click processor are set.
    /// </summary>
    private void OnServiceInitialized()
    {
        _initObserver?.SetModuleUnitInitTime(ModuleType.Advertising, Name, _initStartTime, false);
        Analytics?.SendMediationInitSuccess(Name);
    }

    private void RelayClicked(ICrossPromoAdActionParams ad)
    {
        // The click processor acts before outside listeners hear of the click.
        _crossPromoClickProcessor?.OnClick(ad);
        OnAdClicked?.Invoke(this, ad);
    }

    private void RelayRespond(ICrossPromoAdActionParams ad) => OnAdRespond?.Invoke(this, ad);

    private void RelayOpened(ICrossPromoAdActionParams ad) => OnAdOpened?.Invoke(this, ad);

    private void RelayClosed(ICrossPromoAdActionParams ad) => OnAdClosed?.Invoke(this, ad);

    private void RelayImpression(ICrossPromoAdActionParams ad) => OnAdImpression?.Invoke(this, ad);

    private void RelayFullyWatched(ICrossPromoAdActionParams ad) => OnAdsFullyWatch?.Invoke(this, ad);

    private void RelayDataRefreshed(ICrossPromoAdActionParams ad) => OnAdDataRefreshed?.Invoke(this, ad);

    private void RelayLoadingTimeout(ICrossPromoAdActionParams ad) => OnAdLoadingTimeout?.Invoke(this, ad);
}

/// <summary>
/// Gives the router a banner-only view of the service. It holds no state of its own, so the
/// service's rules apply: showing a banner already on screen answers Success without a new show,
/// and hiding one that is not showing answers NotAvailable.
/// </summary>
public sealed class CrossPromoBannerController(ICrossPromoService service) : IBannerController
{
    public bool IsBannerShowing => service.IsAdShowing(CrossPromoAdType.Banner);

    public bool IsBannerAvailable() => service.IsAdAvailable(CrossPromoAdType.Banner);

    public void ShowBanner(string? placement, Action<AdActionResultType>? callback) => service.ShowAd(CrossPromoAdType.Banner, placement, callback);

    public void HideBanner(Action<AdActionResultType>? callback) => service.HideAd(CrossPromoAdType.Banner, callback);
}

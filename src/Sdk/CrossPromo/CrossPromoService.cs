/*
 * Runs the banner and in-game ad sources and turns their events into records for listeners.
 * Initialize adopts the sources that the settings allow and then connects an ApiClient; the
 * catalogue that arrives configures the sources whose types it names and starts their loading
 * cycles. Show, hide and state queries look up a source in the shared manager list, so before
 * Initialize they find none.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <inheritdoc cref="ICrossPromoService"/>
public sealed class CrossPromoService : ICrossPromoService
{
    private readonly List<AdSourceManager> _adSourceManagers = [];

    public event Action? OnInitialized;
    public event Action<ICrossPromoAdActionParams>? OnAdRespond;
    public event Action<ICrossPromoAdActionParams>? OnAdOpened;
    public event Action<ICrossPromoAdActionParams>? OnAdClosed;
    public event Action<ICrossPromoAdActionParams>? OnAdClicked;
    public event Action<ICrossPromoAdActionParams>? OnAdsFullyWatch;
    public event Action<ICrossPromoAdActionParams>? OnAdImpression;
    public event Action<ICrossPromoAdActionParams>? OnAdDataRefreshed;
    public event Action<ICrossPromoAdActionParams>? OnAdLoadingTimeout;

    public bool IsInitialized { get; private set; }

    private IContentProviderManager ContentProviders => field ??= Halcyon.ServiceLocator.Require<IContentProviderManager>();

    public void Initialize()
    {
        var settings = Halcyon.ServiceLocator.Require<CrossPromoSettings>();
        // Must come before the catalogue arrives, since sources are handed these providers as they
        // are configured.
        ContentProviders.Initialize();
        var client = new ApiClient(settings);
        client.AdSourcesConfigurationReceived += OnAdSourcesConfigurationReceived;
        client.Disconnecting += OnDisconnecting;
        CrossPromoAdViewCanvas.Template.Instantiate();

        if (settings.IsAdTypeEnabled(CrossPromoAdType.Banner))
            Adopt(new BannerAdsSource());
        // Adopt returns the source as its own type, so the time-out event can be attached here; it
        // is relayed for in-game ads only.
        if (settings.IsAdTypeEnabled(CrossPromoAdType.InGameAds))
            Adopt(new InGameAdsSource()).OnAdLoadingTimeout += RelayLoadingTimeout;

        // ApiClient can deliver the catalogue before Connect returns, so the sources must be
        // adopted by now; one missing from the list would be skipped and left unconfigured.
        client.Connect();
        OnInitialized?.Invoke();
        IsInitialized = true;
    }

    public IAdSource? GetAdSource(CrossPromoAdType adType) => ManagerOf(adType)?.AdSource;

    public bool IsAdShowing(CrossPromoAdType adType) => GetAdSource(adType)?.IsShowing ?? false;

    public bool IsAdAvailable(CrossPromoAdType adType) => GetAdSource(adType)?.IsAdAvailable ?? false;

    public string GetPlacementForAdType(CrossPromoAdType adType) => GetAdSource(adType)?.Placement ?? "";

    /// <summary>
    /// The callback gets Error when there is no source of the type, and Success when one is already
    /// showing, in which case the new placement is ignored. Otherwise the source takes over the
    /// callback.
    /// </summary>
    public void ShowAd(CrossPromoAdType adType, string? placement, Action<AdActionResultType>? callback)
    {
        var source = GetAdSource(adType);
        if (source is { IsShowing: false })
            source.ShowAd(placement, callback);
        else
            callback?.Invoke(source is null ? AdActionResultType.Error : AdActionResultType.Success);
    }

    /// <summary>
    /// With a source that is not showing, the answer is NotAvailable; with no source, it is Error.
    /// </summary>
    public void HideAd(CrossPromoAdType adType, Action<AdActionResultType>? callback)
    {
        var source = GetAdSource(adType);
        if (source is { IsShowing: true })
            source.HideAd(callback);
        else
            callback?.Invoke(source is null ? AdActionResultType.Error : AdActionResultType.NotAvailable);
    }

    public AdType CrossPromoAdTypeToAdType(CrossPromoAdType adType) => adType switch
    {
        CrossPromoAdType.Banner => AdType.Banner,
        CrossPromoAdType.InGameAds => AdType.InGameAds,
        _ => AdType.None,
    };

    /// <summary>
    /// Types other than these two become None, for which no source is adopted, so later lookups
    /// find nothing.
    /// </summary>
    public CrossPromoAdType AdTypeToCrossPromoAdType(AdType adType) => adType switch
    {
        AdType.Banner => CrossPromoAdType.Banner,
        AdType.InGameAds => CrossPromoAdType.InGameAds,
        _ => CrossPromoAdType.None,
    };

    private AdSourceManager? ManagerOf(CrossPromoAdType adType)
    {
        foreach (var manager in _adSourceManagers)
        {
            if (manager.AdSource.AdType == adType)
                return manager;
        }

        return null;
    }

    /// <summary>
    /// Wires the source's events to the service's and adds it to the list that lookups use. Respond
    /// and open count as Success, close carries the source's own result, and refresh, full watch,
    /// click and impression keep Unknown. The lambdas read the service's events when they fire, so
    /// listeners added later are reached too.
    /// </summary>
    private T Adopt<T>(T source) where T : IAdSource
    {
        source.OnAdRespond += ad => OnAdRespond?.Invoke(CreateAdActionParameters(ad, AdActionResultType.Success));
        source.OnAdOpened += ad => OnAdOpened?.Invoke(CreateAdActionParameters(ad, AdActionResultType.Success));
        source.OnAdDataRefreshed += ad => OnAdDataRefreshed?.Invoke(CreateAdActionParameters(ad));
        source.OnAdFullyWatched += ad => OnAdsFullyWatch?.Invoke(CreateAdActionParameters(ad));
        source.OnAdClicked += ad => OnAdClicked?.Invoke(CreateAdActionParameters(ad));
        source.OnAdClosed += (ad, result) => OnAdClosed?.Invoke(CreateAdActionParameters(ad, result));
        source.OnAdImpression += ad => OnAdImpression?.Invoke(CreateAdActionParameters(ad));
        source.OnAdPlayError += RelayPlayError;
        _adSourceManagers.Add(new AdSourceManager(source));
        return source;
    }

    private void OnAdSourcesConfigurationReceived(IAdSourcesConfigurationContext context)
    {
        Halcyon.Logger.LogInfo("[CrossPromoService] Ad sources configuration data received.");
        foreach (var adType in context.AffectedAdTypes)
        {
            // A type that is in the catalogue but switched off in the settings has no manager; it
            // is logged and the remaining types go on.
            if (ManagerOf(adType) is not { } manager)
            {
                Halcyon.Logger.LogInfo($"[CrossPromoService] Missing ad source with type '{adType}'");
                continue;
            }

            Halcyon.Logger.LogInfo($"[CrossPromoService] Received data for ad source of type: {adType}");
            manager.AdSource.Configure(context, ContentProviders);
            manager.StartLoadingCycle();
        }
    }

    private void OnDisconnecting(IApiClient client)
    {
        Halcyon.Logger.LogInfo("[CrossPromoService] Disconnecting.");
        // The shutdowns are not awaited, so the client may reach Disconnected before they end.
        foreach (var manager in _adSourceManagers)
            manager.ShutdownLoadingCycle().Forget();
    }

    /// <summary>
    /// A playback error is reported as an opening with the result Error and code -1, so listeners
    /// of OnAdOpened must check the result before they count a show.
    /// </summary>
    private void RelayPlayError(AdSourceEvent ad, string message)
    {
        var record = CreateAdActionParameters(ad, AdActionResultType.Error);
        record.SetError(-1, message);
        OnAdOpened?.Invoke(record);
    }

    private void RelayLoadingTimeout(AdSourceEvent ad, int retry, int timeout)
    {
        var record = CreateAdActionParameters(ad);
        record.SetTimeoutData(retry, timeout);
        OnAdLoadingTimeout?.Invoke(record);
    }

    /// <summary>
    /// Builds a new record at each call, so a listener may keep one without seeing it change with
    /// later events.
    /// </summary>
    private CrossPromoAdActionParams CreateAdActionParameters(AdSourceEvent ad, AdActionResultType result = AdActionResultType.Unknown)
    {
        var record = new CrossPromoAdActionParams();
        // A blank placement leaves the record's "" in place.
        if (!string.IsNullOrWhiteSpace(ad.Placement))
            record.SetPlacement(ad.Placement);
        record.SetAdType(CrossPromoAdTypeToAdType(ad.AdType));
        record.SetCrossPromoAdType(ad.AdType);
        record.SetCreativeName(ad.AdData.CreativeName);
        record.SetCreativeId(ad.AdData.CreativeId);
        record.SetAppName(ad.AdData.AppName);
        record.SetCampaignName(ad.AdData.CampaignName);
        record.SetActionResultType(result);
        record.SetPlatformAppId(ad.AdData.AndroidAppId);
        // The two kinds that need no connection are merged into "local"; None falls through to
        // "unknown".
        record.SetSourceType(ad.AdData.SourceType switch
        {
            ContentSourceType.Resources or ContentSourceType.Atlas => "local",
            ContentSourceType.Url => "remote",
            _ => "unknown",
        });
        return record;
    }
}

/*
 * Two full-screen modules that leave loading, retries and the common callbacks to an
 * AppLovinFullScreenUnit and add what differs between the formats. Initialize queues the pre-bid
 * requests, subscribes and then starts the first load, so the load waits for the bids and its
 * answer finds a listener. A show reports the attempt first; its outcome arrives through the
 * callbacks. The interstitial reloads when the plug-in reports it hidden, the rewarded video when
 * OnAdClosed is raised.
 */
namespace HalcyonSDK.Module.Advertising.Mediation;

public sealed class AppLovinInterstitialModuleImplementor : GenericInterstitialModule<AppLovinAdvertisingServiceImplementor>, IAdsInitializer
{
    public override bool IsInterstitialAvailable
    {
        // Both must agree: the flag drops as soon as a new load starts or one fails, and the
        // plug-in knows whether the ad can still be shown.
        get => Unit.IsLoaded && AdvertisingService.MaxSdk.IsInterstitialReady(Unit.Id);
        set => Unit.IsLoaded = value;
    }

    /// <summary>
    /// Built on first use and then kept, so the ad unit id is read from the settings once.
    /// </summary>
    private AppLovinFullScreenUnit Unit =>
        field ??= new AppLovinFullScreenUnit(this, AdvertisingService.GetKeyForCurrentAdType(AdType), AdvertisingService.MaxSdk.LoadInterstitial);

    public void Initialize()
    {
        foreach (var adapter in AdvertisingService.CustomAdapters.OfType<IAppLovinCustomInterAdapter>())
            Unit.PreBids.Add(adapter.RequestInterAd);

        var callbacks = AdvertisingService.MaxSdk.Interstitial;
        Unit.ListenTo(callbacks);
        callbacks.OnAdHiddenEvent += info =>
        {
            // An interstitial has no reward callback, so hiding it counts as a full watch,
            // reported before the hide with the same record.
            var ad = this.Record(info);
            Invoke_OnAdFullyWatch(ad);
            Invoke_OnAdHide(ad);
            LoadInterstitial();
        };
        LoadInterstitial();
    }

    public void LoadInterstitial() => Unit.Load();

    public override void ShowInterstitial(string placementName)
    {
        base.ShowInterstitial(placementName);
        Invoke_OnAdTryShow(this.Record());
        AdvertisingService.MaxSdk.ShowInterstitial(Unit.Id, placementName);
    }

    public override void AdNeeded(string? placement) => this.ReportNeed(placement);
}

public sealed class AppLovinRewardedVideoModuleImplementor : GenericRewardedVideoModule<AppLovinAdvertisingServiceImplementor>, IAdsInitializer
{
    public override bool IsVideoAvailable
    {
        get => Unit.IsLoaded && AdvertisingService.MaxSdk.IsRewardedAdReady(Unit.Id);
        set => Unit.IsLoaded = value;
    }

    private AppLovinFullScreenUnit Unit =>
        field ??= new AppLovinFullScreenUnit(this, AdvertisingService.GetKeyForCurrentAdType(AdType), AdvertisingService.MaxSdk.LoadRewardedAd);

    public void Initialize()
    {
        foreach (var adapter in AdvertisingService.CustomAdapters.OfType<IAppLovinCustomRewardedAdapter>())
            AddCustomAdapter(adapter);

        var callbacks = AdvertisingService.MaxSdk.Rewarded;
        Unit.ListenTo(callbacks);
        callbacks.OnAdHiddenEvent += info => Invoke_OnAdHide(this.Record(info));
        callbacks.OnAdReceivedRewardEvent += info => Invoke_OnAdFullyWatch(this.Record(info));
        LoadRewardedAd();

        // Not on the plug-in's callback: the close may still be waiting for its reward then.
        OnAdClosed += _ => LoadRewardedAd();
    }

    /// <summary>
    /// Call it before the load that should wait for this bid, since a load runs the requests listed
    /// when it starts.
    /// </summary>
    public void AddCustomAdapter(IAppLovinCustomRewardedAdapter adapter) => Unit.PreBids.Add(adapter.RequestRewardedAd);

    public void LoadRewardedAd() => Unit.Load();

    public override void ShowVideo(string placementName)
    {
        base.ShowVideo(placementName);
        Invoke_OnAdTryShow(this.Record());
        AdvertisingService.MaxSdk.ShowRewardedAd(Unit.Id, placementName);
    }

    public override void AdNeeded(string? placement) => this.ReportNeed(placement);
}

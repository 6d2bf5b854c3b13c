/*
 * Drives the single mediation banner. Initialize queues the pre-bid requests, subscribes to the
 * plug-in's banner callbacks and looks up the ad unit; it has to run before a show, because the
 * unit id is empty until then. The first ShowBanner starts a routine that waits for the bids and
 * then creates the banner, and later shows skip that step. The loaded callback stores the network
 * name, which the next show puts into its record.
 */
using System.Collections;
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Module.Advertising.Mediation;

/// <summary>Creates the plug-in's banner on the first show. Retrying and refreshing are the plug-in's own business.</summary>
public sealed class AppLovinBannerModuleImplementor : GenericBannerModule<AppLovinAdvertisingServiceImplementor>, IAdsInitializer
{
    private readonly PreBidRequests _preBids = new();
    private string _adUnitId = "";
    private string _bannerAdNetworkName = "";
    private bool _isBannerSetted;

    private IMaxSdk MaxSdk => AdvertisingService.MaxSdk;

    public void Initialize()
    {
        foreach (var adapter in AdvertisingService.CustomAdapters.OfType<IAppLovinCustomBannerAdapter>())
            _preBids.Add(adapter.RequestBannerAd);

        MaxSdk.Banner.OnAdLoadedEvent += OnLoaded;
        MaxSdk.Banner.OnAdLoadFailedEvent += this.ReportLoadFailure;
        MaxSdk.Banner.OnAdClickedEvent += info => Invoke_OnAdClick(this.Record(info, AdActionResultType.Success));
        MaxSdk.Banner.OnAdRevenuePaidEvent += this.ReportRevenue;
        _adUnitId = AdvertisingService.GetKeyForCurrentAdType(AdType);
        IsBannerAvailable = true;
    }

    public override void ShowBanner(string? placementName)
    {
        base.ShowBanner(placementName);
        LoadBanner(placementName);
        Invoke_OnAdTryShow(this.Record());
        MaxSdk.ShowBanner(_adUnitId);
        MaxSdk.SetBannerPlacement(_adUnitId, placementName);

        var shown = this.Record(AdActionResultType.Success);
        // The show is reported without a callback's ad info, so the name comes from the latest
        // load and is empty before the first one.
        shown.AdNetworkName = _bannerAdNetworkName;
        Invoke_OnAdShow(shown);
    }

    public override void HideBanner()
    {
        base.HideBanner();
        MaxSdk.HideBanner(_adUnitId);
        Invoke_OnAdHide(this.Record());
    }

    /// <summary>Creates the banner, once in a run.</summary>
    public void LoadBanner(string? placement)
    {
        if (_isBannerSetted)
            return;

        // Set before the routine starts, so a second show during the wait for bids can't create a
        // second banner. HideBanner leaves it set because the hidden banner still exists.
        _isBannerSetted = true;
        CoroutineRunner.Run(CreateBanner(placement));
    }

    private IEnumerator CreateBanner(string? placement)
    {
        // The request is reported and the banner created after the bids are in.
        yield return _preBids.Run(CoroutineRunner, _adUnitId);
        Invoke_OnAdRequested(this.Record());
        MaxSdk.CreateBanner(_adUnitId, AdvertisingService.SdkSettings.AppLovinBannerPosition);
        MaxSdk.SetBannerPlacement(_adUnitId, placement);
        MaxSdk.SetBannerBackgroundColor(_adUnitId, AdvertisingService.SdkSettings.BannerBackgroundColor);
    }

    private void OnLoaded(MaxAdInfo info)
    {
        _bannerAdNetworkName = info.NetworkName;
        IsBannerReadyToShow = true;
        Invoke_OnAdRespond(this.Record(info, AdActionResultType.Success));
    }
}

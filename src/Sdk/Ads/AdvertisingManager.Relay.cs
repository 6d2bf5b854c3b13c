/*
 * Connects the two ad sources to analytics and to the router's public events. Initialize calls a
 * ListenTo overload before it starts a source; the overload resolves that source's analytics
 * service and subscribes the handlers, most of which both sources share. A handler picks the
 * service by the interface that the ad's parameters implement, so parameters of neither kind are
 * raised without a report. The relay also drives the banner: a successful banner load goes on to
 * OnBannerLoaded, and two flags of the hand-over keep its visibility changes out of the reports.
 */
using HalcyonSDK.Module.Advertising.Mediation;

namespace HalcyonSDK.Module.Advertising;

// Every event of a source goes to analytics first and is then raised as the router's own.
public sealed partial class AdvertisingManager
{
    /// <summary>
    /// Both services stay null until the matching ListenTo has run, or when none is bound. Reports
    /// are then dropped, while the public events are still raised.
    /// </summary>
    private IAnalyticsMediationAdsService? _analyticsMediationAds;
    private IAnalyticsCrossPromoAdsService? _analyticsCrossPromoAds;

    public event Action<IAdActionParams>? OnAdRequest;
    public event Action<IAdActionParams>? OnAdRespond;
    public event Action<IAdActionParams>? OnAdTryShow;
    public event Action<IAdActionParams>? OnAdOpened;
    public event Action<IAdActionParams>? OnAdClosed;
    public event Action<IAdActionParams>? OnAdClicked;
    public event Action<IAdActionParams>? OnAdNeeded;
    public event Action<IAdActionParams>? OnAdsFullyWatch;

    private void ListenTo(IMediationAdsManager source)
    {
        _analyticsMediationAds = Locator.Resolve<IAnalyticsMediationAdsService>();
        // Only mediation is subscribed here, so the router's OnAdRequest is not raised for
        // cross-promotion.
        source.OnAdRequest += RelayRequest;
        ListenToCommonEvents(source);
    }

    private void ListenTo(ICrossPromoAdsManager source)
    {
        _analyticsCrossPromoAds = Locator.Resolve<IAnalyticsCrossPromoAdsService>();
        ListenToCommonEvents(source);
        // A data refresh goes through the same handler as an impression, so each refresh is
        // reported as a show and an impression.
        source.OnAdDataRefreshed += ReportImpression;
        source.OnAdLoadingTimeout += ReportLoadingTimeout;
    }

    private void ListenToCommonEvents(IAdsManager source)
    {
        source.OnAdRespond += RelayRespond;
        source.OnAdTryShow += RelayTryShow;
        source.OnAdOpened += RelayOpened;
        source.OnAdClosed += RelayClosed;
        source.OnAdClicked += RelayClicked;
        source.OnAdNeeded += RelayNeeded;
        source.OnAdImpression += ReportImpression;
        source.OnAdsFullyWatch += RelayFullyWatched;
    }

    private void RelayRequest(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams mediated)
            _analyticsMediationAds?.SendAdRequested(mediated);
        OnAdRequest?.Invoke(ad);
    }

    /// <summary>
    /// Only success and error are reported as load results; another result still reaches the
    /// subscribers of OnAdRespond.
    /// </summary>
    private void RelayRespond(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams { ActionResultType: AdActionResultType.Success } loaded)
            _analyticsMediationAds?.SendAdLoaded(loaded);
        else if (ad is IMediationAdActionParams { ActionResultType: AdActionResultType.Error } failed)
            _analyticsMediationAds?.SendAdLoadFailed(failed);

        OnAdRespond?.Invoke(ad);
        // This comes last because OnBannerLoaded may swap or update the banner at once.
        // Subscribers thus hear of the load before any event that the swap causes.
        if (ad is { AdType: AdType.Banner, ActionResultType: AdActionResultType.Success })
            OnBannerLoaded(source);
    }

    private void RelayTryShow(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams mediated)
            _analyticsMediationAds?.SendAdTryShow(mediated);
        OnAdTryShow?.Invoke(ad);
    }

    private void RelayOpened(IAdsManager source, IAdActionParams ad)
    {
        switch (ad, ad.ActionResultType)
        {
            // To the player the banner never went away during the hand-over.
            case (IMediationAdActionParams { AdType: AdType.Banner }, AdActionResultType.Success) when _skipBannerVisibilityEvent:
                // The flag works once: OnBannerLoaded sets it at the hand-over, and the first
                // successful opening of a mediation banner uses it up. Later openings are reported
                // as shows again.
                _skipBannerVisibilityEvent = false;
                break;
            case (IMediationAdActionParams shown, AdActionResultType.Success):
                _analyticsMediationAds?.SendAdShow(shown);
                break;
            // Mediation reports three results as a failed show, cross-promotion only Error. A
            // cross-promotion ad that answers NotAvailable, for example, goes unreported but is
            // still raised below.
            case (IMediationAdActionParams failed, AdActionResultType.Error or AdActionResultType.NoInternet or AdActionResultType.NotAvailable):
                _analyticsMediationAds?.SendAdShowFailed(failed);
                break;
            case (ICrossPromoAdActionParams shown, AdActionResultType.Success):
                _analyticsCrossPromoAds?.SendAdVisibilityChanged(shown, true);
                break;
            case (ICrossPromoAdActionParams failed, AdActionResultType.Error):
                _analyticsCrossPromoAds?.SendAdPlayError(failed);
                break;
        }

        OnAdOpened?.Invoke(ad);
    }

    private void RelayClosed(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams mediated)
        {
            _analyticsMediationAds?.SendAdClosed(mediated);
        }
        else if (ad is ICrossPromoAdActionParams promo)
        {
            _analyticsCrossPromoAds?.SendAdClosed(promo);
            // OnBannerLoaded sets the flag before it hides the cross-promotion banner, so the
            // close caused by the hand-over does not report the banner as gone. Closing an in-game
            // ad, or the banner before the hand-over, still does.
            if (ad.AdType != AdType.Banner || !_wasCrossPromoBannerShown)
                _analyticsCrossPromoAds?.SendAdVisibilityChanged(promo, false);
        }

        OnAdClosed?.Invoke(ad);
    }

    private void RelayClicked(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams mediated)
            _analyticsMediationAds?.SendAdClicked(mediated);
        else if (ad is ICrossPromoAdActionParams promo)
            _analyticsCrossPromoAds?.SendAdClicked(promo);
        OnAdClicked?.Invoke(ad);
    }

    private void RelayNeeded(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams mediated)
            _analyticsMediationAds?.SendAdNeeded(mediated);
        OnAdNeeded?.Invoke(ad);
    }

    private void RelayFullyWatched(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams mediated)
            _analyticsMediationAds?.SendAdFullyWatched(mediated);
        OnAdsFullyWatch?.Invoke(ad);
    }

    /// <summary>
    /// Feeds analytics only and raises no event of the router. Cross-promotion reports its show
    /// here, together with the impression, whereas RelayOpened reports the show of a mediation ad.
    /// </summary>
    private void ReportImpression(IAdsManager source, IAdActionParams ad)
    {
        if (ad is IMediationAdActionParams mediated)
        {
            _analyticsMediationAds?.SendAdImpressionReceived(mediated);
        }
        else if (ad is ICrossPromoAdActionParams promo)
        {
            _analyticsCrossPromoAds?.SendAdShow(promo);
            _analyticsCrossPromoAds?.SendAdImpressionReceived(promo);
        }
    }

    private void ReportLoadingTimeout(IAdsManager source, IAdActionParams ad)
    {
        if (ad is ICrossPromoAdActionParams promo)
            _analyticsCrossPromoAds?.SendAdLoadingTimeout(promo);
    }
}

/*
 * Fans cross-promotion and mediation events out to registered sinks. Ad events go through Send,
 * which looks up the sinks under the ad's own type; mediation events name no ad type and go to one
 * common set.
 */
using HalcyonSDK.Analytics;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Passes each cross-promotion event to the sinks of its ad type, in the order in which they were added.</summary>
public sealed class AnalyticsCrossPromoAdsService : IAnalyticsCrossPromoAdsService
{
    private readonly SinksByAdType<IAnalyticsCrossPromoAds> _adSinks = new();
    private readonly SinkSet<IAnalyticsAdMediations> _mediationSinks = new();

    public void AddAnalyticsCrossPromoAds(IAnalyticsCrossPromoAds sink, AdType adType)
    {
        // Another service is dropped silently rather than added: were this object among its own
        // sinks, each event would come back to it without end.
        if (sink is not IAnalyticsCrossPromoAdsService)
            _adSinks[adType].Add(sink);
    }

    public void AddAnalyticsAdMediations(IAnalyticsAdMediations sink)
    {
        // Both service kinds are refused here, while the method above tests for only one.
        if (sink is not (IAnalyticsMediationAdsService or IAnalyticsCrossPromoAdsService))
            _mediationSinks.Add(sink);
    }

    public void SendMediationInit(string mediationName, string version) =>
        _mediationSinks.Send(sink => sink.SendMediationInit(mediationName, version));

    public void SendMediationInitSuccess(string mediationName) => _mediationSinks.Send(sink => sink.SendMediationInitSuccess(mediationName));

    public void SendMediationInitFail(string mediationName) => _mediationSinks.Send(sink => sink.SendMediationInitFail(mediationName));

    public void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) => Send(ad, sink => sink.SendAdVisibilityChanged(ad, isVisible));

    public void SendAdClicked(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdClicked(ad));

    public void SendAdShow(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdShow(ad));

    public void SendAdImpressionReceived(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdImpressionReceived(ad));

    public void SendAdClosed(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdClosed(ad));

    public void SendAdPlayError(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdPlayError(ad));

    public void SendAdLoadingTimeout(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdLoadingTimeout(ad));

    /// <summary>
    /// The type is read from the ad at the moment of sending, so a sink added under one type gets
    /// no events of ads of another; to cover two types it must be added under each.
    /// </summary>
    private void Send(ICrossPromoAdActionParams ad, Action<IAnalyticsCrossPromoAds> send) => _adSinks[ad.AdType].Send(send);
}

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Passes each cross-promotion event to the sinks of its ad type, in the order in which they were added.</summary>
public sealed class AnalyticsCrossPromoAdsService : IAnalyticsCrossPromoAdsService
{
    private readonly List<(AdType AdType, IAnalyticsCrossPromoAds Sink)> _adSinks = [];
    private readonly List<IAnalyticsAdMediations> _mediationSinks = [];

    public void AddAnalyticsCrossPromoAds(IAnalyticsCrossPromoAds sink, AdType adType)
    {
        if (sink is not IAnalyticsCrossPromoAdsService && !_adSinks.Contains((adType, sink)))
            _adSinks.Add((adType, sink));
    }

    public void AddAnalyticsAdMediations(IAnalyticsAdMediations sink)
    {
        if (sink is not (IAnalyticsMediationAdsService or IAnalyticsCrossPromoAdsService) && !_mediationSinks.Contains(sink))
            _mediationSinks.Add(sink);
    }

    public void SendMediationInit(string mediationName, string version) => _mediationSinks.ForEach(sink => sink.SendMediationInit(mediationName, version));

    public void SendMediationInitSuccess(string mediationName) => _mediationSinks.ForEach(sink => sink.SendMediationInitSuccess(mediationName));

    public void SendMediationInitFail(string mediationName) => _mediationSinks.ForEach(sink => sink.SendMediationInitFail(mediationName));

    public void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) => Send(ad, sink => sink.SendAdVisibilityChanged(ad, isVisible));

    public void SendAdClicked(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdClicked(ad));

    public void SendAdShow(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdShow(ad));

    public void SendAdImpressionReceived(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdImpressionReceived(ad));

    public void SendAdClosed(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdClosed(ad));

    public void SendAdPlayError(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdPlayError(ad));

    public void SendAdLoadingTimeout(ICrossPromoAdActionParams ad) => Send(ad, sink => sink.SendAdLoadingTimeout(ad));

    private void Send(ICrossPromoAdActionParams ad, Action<IAnalyticsCrossPromoAds> send)
    {
        foreach (var (adType, sink) in _adSinks)
        {
            if (adType == ad.AdType)
                send(sink);
        }
    }
}

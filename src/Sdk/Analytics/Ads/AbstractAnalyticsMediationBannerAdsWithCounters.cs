using static HalcyonSDK.Analytics.AdAnalyticsEvents.Parameters;

namespace HalcyonSDK.Analytics;

/// <summary>A banner's number moves on as soon as it has loaded, so its impression looks one back.</summary>
public abstract class AbstractAnalyticsMediationBannerAdsWithCounters(IAnalytics analytics) : AbstractAnalyticsMediationAdsWithCounters(analytics)
{
    protected override string LoadedEventName => AdAnalyticsEvents.Banner.ResponseSucceed;
    protected override string LoadFailedEventName => AdAnalyticsEvents.Banner.ResponseFailed;
    protected override string ImpressionEventName => AdAnalyticsEvents.Banner.IlrdReceived;
    protected override string ClickedEventName => AdAnalyticsEvents.Banner.Clicked;
    protected override int ImpressionNumber => AdNumber - 1;

    public override void SendAdRequested(IMediationAdActionParams adParams) => Send(AdAnalyticsEvents.Banner.Requested, adParams, Mediation);

    public override void SendAdLoaded(IMediationAdActionParams adParams)
    {
        base.SendAdLoaded(adParams);
        MoveToNextAd();
    }

    public override void SendAdShow(IMediationAdActionParams adParams) => SendVisibility(adParams, AdAnalyticsEvents.Values.On);

    public override void SendAdClosed(IMediationAdActionParams adParams) => SendVisibility(adParams, AdAnalyticsEvents.Values.Off);

    private void SendVisibility(IMediationAdActionParams adParams, string visible) =>
        Analytics.SendEvent(AdAnalyticsEvents.Banner.VisibilityChanged, new EventProperties { [Visible] = visible, [Placement] = adParams.Placement ?? "" });
}

/*
 * Reports banner ads with the shared counters and the banner event names. A load ends the current
 * number, while showing and closing are sent as one visibility event with the value on or off.
 */
using static HalcyonSDK.Analytics.AdAnalyticsEvents;

namespace HalcyonSDK.Analytics;

/// <summary>A banner's number moves on as soon as it has loaded, so its impression looks one back.</summary>
public abstract class AbstractAnalyticsMediationBannerAdsWithCounters(IAnalytics analytics) : AbstractAnalyticsMediationAdsWithCounters(analytics)
{
    private const string VisibilityEventName = Banner.VisibilityChanged;
    private const string VisibilityParameter = Parameters.Visible;

    protected override string RequestedEventName => Banner.Requested;
    protected override string LoadedEventName => Banner.ResponseSucceed;
    protected override string LoadFailedEventName => Banner.ResponseFailed;
    protected override string ImpressionEventName => Banner.IlrdReceived;
    protected override string ClickedEventName => Banner.Clicked;
    /// <summary>
    /// The first banner loads as number 1 and Number becomes 2, so its impression reports 2 - 1 =
    /// 1.
    /// </summary>
    protected override int ImpressionNumber => Number - 1;

    public override void SendAdRequested(IMediationAdActionParams adParams) => Send(RequestedEventName, adParams);

    public override void SendAdLoaded(IMediationAdActionParams adParams)
    {
        // Sent before the counters move, so the event carries the number and retries of the banner
        // that has just loaded.
        base.SendAdLoaded(adParams);
        MoveToNextAd();
    }

    public override void SendAdShow(IMediationAdActionParams adParams) => SendVisibility(adParams, Values.On);

    public override void SendAdClosed(IMediationAdActionParams adParams) => SendVisibility(adParams, Values.Off);

    /// <summary>
    /// Built without Send, so it carries neither the mediation name nor a number.
    /// </summary>
    private void SendVisibility(IMediationAdActionParams adParams, string visible) => Analytics.SendEvent(
        VisibilityEventName, new EventProperties { [VisibilityParameter] = visible, [PlacementParameter] = adParams.Placement ?? "" });
}

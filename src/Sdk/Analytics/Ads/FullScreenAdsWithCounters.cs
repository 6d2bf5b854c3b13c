using static HalcyonSDK.Analytics.AdAnalyticsEvents.Parameters;

namespace HalcyonSDK.Analytics;

/// <summary>A full-screen ad's number moves on when it closes.</summary>
public abstract class AbstractAnalyticsMediationFullScreenAdsWithCounters : AbstractAnalyticsMediationAdsWithCounters
{
    private readonly Dictionary<(string? Mediation, string? Placement), AdNeededEventLog> _lastAdNeededLogByMediation = [];

    protected AbstractAnalyticsMediationFullScreenAdsWithCounters(IAnalyticsGameService gameService, IAnalytics analytics) : base(analytics) =>
        gameService.OnAnyEventSent += _lastAdNeededLogByMediation.Clear;

    protected abstract string RequestedEventName { get; }
    protected abstract string NeededEventName { get; }
    protected abstract string TryShowEventName { get; }
    protected abstract string ShowRequestedEventName { get; }
    protected abstract string ShowFailedEventName { get; }
    protected abstract string ClosedEventName { get; }

    /// <summary>How long an unchanged answer to the same availability question goes unreported.</summary>
    protected abstract double AdNeededEventDelaySeconds { get; }

    public override void SendAdRequested(IMediationAdActionParams adParams) => Send(RequestedEventName, adParams, Mediation, Number, Retry);

    public override void SendAdNeeded(IMediationAdActionParams adParams)
    {
        var (key, now) = ((adParams.MediationName, adParams.Placement), new AdNeededEventLog(Splinter.Engine.Time.Real, IsCached(adParams)));
        if (_lastAdNeededLogByMediation.TryGetValue(key, out var last)
            && now.TimeStamp - last.TimeStamp <= AdNeededEventDelaySeconds
            && now.IsAdCached == last.IsAdCached)
            return;

        Send(NeededEventName, adParams, Mediation, Number, IsAdCached, Placement);
        _lastAdNeededLogByMediation[key] = now;
    }

    public override void SendAdTryShow(IMediationAdActionParams adParams) => SendPlaced(TryShowEventName, adParams);

    public override void SendAdShow(IMediationAdActionParams adParams) => SendPlaced(ShowRequestedEventName, adParams);

    public override void SendAdShowFailed(IMediationAdActionParams adParams) =>
        Send(ShowFailedEventName, adParams, Mediation, Number, Placement, ErrorCode, ErrorMessage, CreativeId);

    public override void SendAdClosed(IMediationAdActionParams adParams)
    {
        SendPlaced(ClosedEventName, adParams);
        MoveToNextAd();
    }

    protected void SendPlaced(string eventName, IMediationAdActionParams adParams) => Send(eventName, adParams, Mediation, Number, Placement, CreativeId);

    private readonly record struct AdNeededEventLog(double TimeStamp, bool IsAdCached);
}

public abstract class AbstractAnalyticsMediationInterAdsWithCounters(IAnalyticsGameService gameService, IAnalytics analytics)
    : AbstractAnalyticsMediationFullScreenAdsWithCounters(gameService, analytics)
{
    protected override string LoadedEventName => AdAnalyticsEvents.Inter.ResponseSucceed;
    protected override string LoadFailedEventName => AdAnalyticsEvents.Inter.ResponseFailed;
    protected override string ImpressionEventName => AdAnalyticsEvents.Inter.IlrdReceived;
    protected override string ClickedEventName => AdAnalyticsEvents.Inter.Clicked;
    protected override string RequestedEventName => AdAnalyticsEvents.Inter.Requested;
    protected override string NeededEventName => AdAnalyticsEvents.Inter.Needed;
    protected override string TryShowEventName => AdAnalyticsEvents.Inter.TryShow;
    protected override string ShowRequestedEventName => AdAnalyticsEvents.Inter.ShowRequested;
    protected override string ShowFailedEventName => AdAnalyticsEvents.Inter.ShowFailed;
    protected override string ClosedEventName => AdAnalyticsEvents.Inter.Closed;
    protected override double AdNeededEventDelaySeconds => 15;
}

public abstract class AbstractAnalyticsMediationRewardedAdsWithCounters(IAnalyticsGameService gameService, IAnalytics analytics)
    : AbstractAnalyticsMediationFullScreenAdsWithCounters(gameService, analytics)
{
    protected override string LoadedEventName => AdAnalyticsEvents.Rewarded.ResponseSucceed;
    protected override string LoadFailedEventName => AdAnalyticsEvents.Rewarded.ResponseFailed;
    protected override string ImpressionEventName => AdAnalyticsEvents.Rewarded.IlrdReceived;
    protected override string ClickedEventName => AdAnalyticsEvents.Rewarded.Clicked;
    protected override string RequestedEventName => AdAnalyticsEvents.Rewarded.Requested;
    protected override string NeededEventName => AdAnalyticsEvents.Rewarded.Needed;
    protected override string TryShowEventName => AdAnalyticsEvents.Rewarded.TryShow;
    protected override string ShowRequestedEventName => AdAnalyticsEvents.Rewarded.ShowRequested;
    protected override string ShowFailedEventName => AdAnalyticsEvents.Rewarded.ShowFailed;
    protected override string ClosedEventName => AdAnalyticsEvents.Rewarded.Closed;
    protected override double AdNeededEventDelaySeconds => 60;

    public override void SendAdFullyWatched(IMediationAdActionParams adParams) => SendPlaced(AdAnalyticsEvents.Rewarded.FullyWatched, adParams);
}

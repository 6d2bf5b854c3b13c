/*
 * Reports the life of interstitial and rewarded ads, from request to close. The base class holds
 * the sending logic, and the two subclasses supply the event names and the length of the quiet
 * period for "ad needed" questions. Events carry a running ad number, which closing moves on after
 * its own event has gone out. The state added here is a table of the last answers, and an event
 * from the game service empties it.
 */
using static HalcyonSDK.Analytics.AdAnalyticsEvents;

namespace HalcyonSDK.Analytics;

/// <summary>A full-screen ad's number moves on when it closes.</summary>
public abstract class AbstractAnalyticsMediationFullScreenAdsWithCounters : AbstractAnalyticsMediationAdsWithCounters
{
    /// <summary>
    /// The last answer sent for each pair of mediation and placement. Either half may be null, and
    /// two null placements count as the same key.
    /// </summary>
    private readonly Dictionary<(string? Mediation, string? Placement), AdNeededEventLog> _lastAdNeededLogByMediation = [];

    protected AbstractAnalyticsMediationFullScreenAdsWithCounters(IAnalyticsGameService gameService, IAnalytics analytics) : base(analytics) =>
        gameService.OnAnyEventSent += ResetAdNeededLastEvents;

    protected abstract string NeededEventName { get; }
    protected abstract string TryShowEventName { get; }
    protected abstract string ShowRequestedEventName { get; }
    protected abstract string ShowFailedEventName { get; }
    protected abstract string ClosedEventName { get; }

    /// <summary>How long an unchanged answer to the same availability question goes unreported. The frame that ends it lies in it.</summary>
    protected abstract double AdNeededEventDelaySeconds { get; }

    public override void SendAdRequested(IMediationAdActionParams adParams) => Send(RequestedEventName, adParams, NumberParameter, RetryParameter);

    public override void SendAdNeeded(IMediationAdActionParams adParams)
    {
        var key = (adParams.MediationName, adParams.Placement);
        var now = new AdNeededEventLog(Time.Real, IsCached(adParams));
        // Silent only if both the time and the answer match. With a period of 15, "not cached"
        // sent at 100 silences the same answer at 110, while "cached" at 112 goes out at once and
        // starts a new period. Skipped calls leave the stored time alone, so constant asking can't
        // stretch the silence.
        if (_lastAdNeededLogByMediation.TryGetValue(key, out var last)
            && Time.IsWithin(now.TimeStamp - last.TimeStamp, AdNeededEventDelaySeconds)
            && now.IsAdCached == last.IsAdCached)
            return;

        Send(NeededEventName, adParams, NumberParameter, IsAdCachedParameter, PlacementParameter);
        // Stored after sending, so the entry outlasts a clearing of the table that the send itself
        // might set off.
        _lastAdNeededLogByMediation[key] = now;
    }

    public override void SendAdTryShow(IMediationAdActionParams adParams) => SendPlaced(TryShowEventName, adParams);

    public override void SendAdShow(IMediationAdActionParams adParams) => SendPlaced(ShowRequestedEventName, adParams);

    public override void SendAdShowFailed(IMediationAdActionParams adParams) =>
        Send(ShowFailedEventName, adParams, NumberParameter, PlacementParameter, ErrorCodeParameter, ErrorMessageParameter, CreativeIdParameter);

    public override void SendAdClosed(IMediationAdActionParams adParams)
    {
        // Must come before MoveToNextAd, or the close would be counted under the next ad's number.
        SendPlaced(ClosedEventName, adParams);
        MoveToNextAd();
    }

    /// <summary>
    /// Forgets the answers for all placements, so the next question about each is reported even
    /// inside its period.
    /// </summary>
    private void ResetAdNeededLastEvents() => _lastAdNeededLogByMediation.Clear();

    private readonly record struct AdNeededEventLog(double TimeStamp, bool IsAdCached);
}

public abstract class AbstractAnalyticsMediationInterAdsWithCounters(IAnalyticsGameService gameService, IAnalytics analytics)
    : AbstractAnalyticsMediationFullScreenAdsWithCounters(gameService, analytics)
{
    protected override string LoadedEventName => Inter.ResponseSucceed;
    protected override string LoadFailedEventName => Inter.ResponseFailed;
    protected override string ImpressionEventName => Inter.IlrdReceived;
    protected override string ClickedEventName => Inter.Clicked;
    protected override string RequestedEventName => Inter.Requested;
    protected override string NeededEventName => Inter.Needed;
    protected override string TryShowEventName => Inter.TryShow;
    protected override string ShowRequestedEventName => Inter.ShowRequested;
    protected override string ShowFailedEventName => Inter.ShowFailed;
    protected override string ClosedEventName => Inter.Closed;
    protected override double AdNeededEventDelaySeconds => 15;
}

/// <summary>
/// Differs from interstitials in its longer quiet period, 60 seconds against 15, and in having an
/// event for a video watched to the end.
/// </summary>
public abstract class AbstractAnalyticsMediationRewardedAdsWithCounters(IAnalyticsGameService gameService, IAnalytics analytics)
    : AbstractAnalyticsMediationFullScreenAdsWithCounters(gameService, analytics)
{
    private const string FullyWatchedEventName = Rewarded.FullyWatched;

    protected override string LoadedEventName => Rewarded.ResponseSucceed;
    protected override string LoadFailedEventName => Rewarded.ResponseFailed;
    protected override string ImpressionEventName => Rewarded.IlrdReceived;
    protected override string ClickedEventName => Rewarded.Clicked;
    protected override string RequestedEventName => Rewarded.Requested;
    protected override string NeededEventName => Rewarded.Needed;
    protected override string TryShowEventName => Rewarded.TryShow;
    protected override string ShowRequestedEventName => Rewarded.ShowRequested;
    protected override string ShowFailedEventName => Rewarded.ShowFailed;
    protected override string ClosedEventName => Rewarded.Closed;
    protected override double AdNeededEventDelaySeconds => 60;

    /// <summary>
    /// Leaves the ad number as it is; SendAdClosed moves it on.
    /// </summary>
    public override void SendAdFullyWatched(IMediationAdActionParams adParams) => SendPlaced(FullyWatchedEventName, adParams);
}

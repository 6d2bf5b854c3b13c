/*
 * Stands between the mediation code and the analytics providers: each event that arrives is
 * repeated to the sinks registered for it. Network and custom adapter events go to two plain sets,
 * while ad events go only to the sinks registered for the ad type in their parameters. Sinks must
 * be added before an event to receive it, since nothing is stored for later. The counts of fully
 * watched interstitials and rewarded videos are kept in Prefs and so outlast the instance.
 */
namespace HalcyonSDK.Analytics;

/// <summary>Hands mediation events to the providers' sinks, and counts the ads watched to the end on this installation.</summary>
public sealed class AnalyticsMediationAdsService : IAnalyticsMediationAdsService
{

    /// <summary>
    /// A sink is registered per ad type, so the same sink may appear under several types and
    /// receives only their events.
    /// </summary>
    private readonly SinksByAdType<IAnalyticsMediationAds> _analyticsAdsByAdType = new();
    private readonly SinkSet<IAnalyticsAdMediations> _analyticsAdMediations = new();
    /// <summary>
    /// Holds the part of the sinks above that also understand custom adapter requests.
    /// </summary>
    private readonly SinkSet<IAnalyticsAdMediationsWithCustomAdapters> _analyticsAdMediationsWithCustomAdapters = new();

    // Counts stop at the store's largest count rather than wrap round.
    private static int InterstitialWatchedCount
    {
        get => Prefs.Get(SavedSdkKeys.InterstitialsWatched);
        set => Prefs.Set(SavedSdkKeys.InterstitialsWatched, Math.Min(value, SavedKey.MaxCount));
    }

    /// <summary>
    /// Incrementing this property reads the stored count and saves it again through the setter:
    /// with 4 stored, one more view saves 5.
    /// </summary>
    private static int RewardedVideoWatchedCount
    {
        get => Prefs.Get(SavedSdkKeys.RewardedVideosWatched);
        set => Prefs.Set(SavedSdkKeys.RewardedVideosWatched, Math.Min(value, SavedKey.MaxCount));
    }

    /// <summary>
    /// Another fan-out is turned away, because this service has the same interface as its sinks
    /// and, if added to itself, would send each event back to itself without end.
    /// </summary>
    public void AddAnalyticsAdMediations(IAnalyticsAdMediations sink)
    {
        if (sink is IAnalyticsMediationAdsService)
            return;

        _analyticsAdMediations.Add(sink);
        // Such a sink joins both sets: the first brings it the initialization events, the second
        // the adapter requests.
        if (sink is IAnalyticsAdMediationsWithCustomAdapters customAdapterSink)
            _analyticsAdMediationsWithCustomAdapters.Add(customAdapterSink);
    }

    /// <summary>
    /// Refuses a fan-out for the same reason as AddAnalyticsAdMediations; the refusal is silent.
    /// </summary>
    public void AddAnalyticsAds(IAnalyticsMediationAds sink, AdType adType)
    {
        if (sink is not IAnalyticsMediationAdsService)
            _analyticsAdsByAdType[adType].Add(sink);
    }

    /// <summary>
    /// Only interstitials and rewarded videos are counted. For other types the 0 means "not
    /// counted", and the logged error sets it apart from a real count of zero.
    /// </summary>
    public int GetFullViewsCount(AdType adType)
    {
        if (adType == AdType.Interstitial)
            return InterstitialWatchedCount;
        if (adType == AdType.RewardedVideo)
            return RewardedVideoWatchedCount;

        Halcyon.Logger.LogError($"Counting full AdType({adType}) views not implemented");
        return 0;
    }

    /// <summary>
    /// The lambda captures the arguments, as this set's Send takes only an action on the sink; the
    /// ad events below pass their parameters along instead.
    /// </summary>
    public void SendMediationInit(string mediationName, string version) =>
        _analyticsAdMediations.Send(sink => sink.SendMediationInit(mediationName, version));

    public void SendMediationInitSuccess(string mediationName) => _analyticsAdMediations.Send(sink => sink.SendMediationInitSuccess(mediationName));

    public void SendMediationInitFail(string mediationName) => _analyticsAdMediations.Send(sink => sink.SendMediationInitFail(mediationName));

    public void SendCustomAdapterAdRequestStart(ICustomAdapterRequestAdData request) =>
        _analyticsAdMediationsWithCustomAdapters.Send(sink => sink.SendCustomAdapterAdRequestStart(request));

    public void SendCustomAdapterAdRequestSuccess(ICustomAdapterRequestAdData request) =>
        _analyticsAdMediationsWithCustomAdapters.Send(sink => sink.SendCustomAdapterAdRequestSuccess(request));

    public void SendCustomAdapterAdRequestFail(ICustomAdapterRequestAdData request) =>
        _analyticsAdMediationsWithCustomAdapters.Send(sink => sink.SendCustomAdapterAdRequestFail(request));

    public void SendCustomAdapterAdRequestTimeout(ICustomAdapterRequestAdData request) =>
        _analyticsAdMediationsWithCustomAdapters.Send(sink => sink.SendCustomAdapterAdRequestTimeout(request));

    /// <summary>
    /// The static lambda captures nothing, so one delegate can be reused for each event; the
    /// parameters reach the sink as its second argument.
    /// </summary>
    public void SendAdRequested(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdRequested(ad));

    public void SendAdLoaded(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdLoaded(ad));

    public void SendAdLoadFailed(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdLoadFailed(ad));

    public void SendAdTryShow(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdTryShow(ad));

    public void SendAdShow(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdShow(ad));

    public void SendAdShowFailed(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdShowFailed(ad));

    public void SendAdNeeded(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdNeeded(ad));

    public void SendAdClosed(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdClosed(ad));

    public void SendAdClicked(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdClicked(ad));

    public void SendAdImpressionReceived(IMediationAdActionParams adParams) => Send(adParams, static (sink, ad) => sink.SendAdImpressionReceived(ad));

    public void SendAdFullyWatched(IMediationAdActionParams adParams)
    {
        // Counted first: the sinks read the count for their milestones.
        IncreaseFullViewsCount(adParams.AdType);
        Send(adParams, static (sink, ad) => sink.SendAdFullyWatched(ad));
    }

    /// <summary>
    /// Types other than these two pass without a count or an error, so their event still reaches
    /// the sinks.
    /// </summary>
    private static void IncreaseFullViewsCount(AdType adType)
    {
        if (adType == AdType.Interstitial)
            InterstitialWatchedCount++;
        else if (adType == AdType.RewardedVideo)
            RewardedVideoWatchedCount++;
    }

    /// <summary>
    /// The ad type in the parameters alone selects the sinks, so a wrong type there would send the
    /// event to another type's sinks.
    /// </summary>
    private void Send(IMediationAdActionParams adParams, Action<IAnalyticsMediationAds, IMediationAdActionParams> send) =>
        _analyticsAdsByAdType[adParams.AdType].Send(adParams, send);
}

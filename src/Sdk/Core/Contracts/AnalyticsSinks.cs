/*
 * Defines the receivers of ad analytics in two families: mediation events carry
 * IMediationAdActionParams, cross-promotion events ICrossPromoAdActionParams. Each family has a
 * service interface that extends the sink interfaces, so code reports to the service with the same
 * calls that a sink receives. Ad sinks are added together with an AdType, whereas sinks for the
 * start of mediations are added without one.
 */
namespace HalcyonSDK;

public interface IAnalyticsAdMediations
{
    void SendMediationInit(string mediationName, string version);
    void SendMediationInitSuccess(string mediationName);
    void SendMediationInitFail(string mediationName);
}

/// <summary>
/// AddAnalyticsAdMediations accepts the base type, so a service has to test a sink for this
/// interface before it can pass custom adapter requests on to it.
/// </summary>
public interface IAnalyticsAdMediationsWithCustomAdapters : IAnalyticsAdMediations
{
    void SendCustomAdapterAdRequestStart(ICustomAdapterRequestAdData request);
    void SendCustomAdapterAdRequestSuccess(ICustomAdapterRequestAdData request);
    void SendCustomAdapterAdRequestFail(ICustomAdapterRequestAdData request);
    void SendCustomAdapterAdRequestTimeout(ICustomAdapterRequestAdData request);
}

public interface IAnalyticsMediationAds
{
    void SendAdRequested(IMediationAdActionParams adParams);
    void SendAdLoaded(IMediationAdActionParams adParams);
    void SendAdLoadFailed(IMediationAdActionParams adParams);
    void SendAdTryShow(IMediationAdActionParams adParams);
    void SendAdShow(IMediationAdActionParams adParams);
    void SendAdShowFailed(IMediationAdActionParams adParams);
    void SendAdNeeded(IMediationAdActionParams adParams);
    void SendAdFullyWatched(IMediationAdActionParams adParams);
    void SendAdClosed(IMediationAdActionParams adParams);
    void SendAdClicked(IMediationAdActionParams adParams);
    void SendAdImpressionReceived(IMediationAdActionParams adParams);
}

/// <summary>Fans mediation events out to the sinks that were added.</summary>
public interface IAnalyticsMediationAdsService : IAnalyticsMediationAds, IAnalyticsAdMediationsWithCustomAdapters
{
    void AddAnalyticsAdMediations(IAnalyticsAdMediations sink);
    /// <summary>
    /// The type can name several kinds in one call, because AdType is a flags enum: RewardedVideo |
    /// Interstitial is 1 | 2 = 3.
    /// </summary>
    void AddAnalyticsAds(IAnalyticsMediationAds sink, AdType adType);
    int GetFullViewsCount(AdType adType);
}

public interface IAnalyticsCrossPromoAds
{
    void SendAdVisibilityChanged(ICrossPromoAdActionParams adParams, bool isVisible);
    void SendAdClicked(ICrossPromoAdActionParams adParams);
    void SendAdShow(ICrossPromoAdActionParams adParams);
    void SendAdImpressionReceived(ICrossPromoAdActionParams adParams);
    void SendAdClosed(ICrossPromoAdActionParams adParams);
    void SendAdPlayError(ICrossPromoAdActionParams adParams);
    void SendAdLoadingTimeout(ICrossPromoAdActionParams adParams);
}

/// <summary>Fans cross-promotion events out to the sinks that were added.</summary>
public interface IAnalyticsCrossPromoAdsService : IAnalyticsCrossPromoAds, IAnalyticsAdMediations
{
    void AddAnalyticsCrossPromoAds(IAnalyticsCrossPromoAds sink, AdType adType);
    void AddAnalyticsAdMediations(IAnalyticsAdMediations sink);
}

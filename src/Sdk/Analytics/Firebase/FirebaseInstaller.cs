/*
 * Connects game and ad events to Firebase analytics. Configure hands an installer to the service
 * locator, and that installer's two hooks each wrap its Service in a sink and add the sink to the
 * matching fan-out service. Level and ad events then reach Firebase through those sinks, which set
 * the event names and limits, while ad impressions are sent here directly.
 */
using static HalcyonSDK.Analytics.FirebaseConstants;

namespace HalcyonSDK.Analytics;

internal static class FirebaseAnalyticsConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new FirebaseInstaller());
}

internal sealed class FirebaseInstaller : AbstractAnalyticsInstaller<FirebaseSettings, FirebaseAnalyticsService>
{
    /// <summary>
    /// The pattern also fails on null, so missing settings count as switched off.
    /// </summary>
    protected override bool IsEnabled => AnalyticsSettings is { IsFirebaseEnabled: true };

    protected override void InstallAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut)
    {
        // One sink serves all three ad types, so any state it keeps is shared between them.
        var sink = new FirebaseAnalyticsMediationAds(fanOut, Service);
        fanOut.AddAnalyticsAds(sink, AdType.Banner);
        fanOut.AddAnalyticsAds(sink, AdType.Interstitial);
        fanOut.AddAnalyticsAds(sink, AdType.RewardedVideo);
    }

    protected override void InstallAnalyticsGame(IAnalyticsGameService gameService) =>
        gameService.AddAnalyticsGame(new FirebaseAnalyticsGame(gameService, Service));
}

internal sealed class FirebaseAnalyticsGame(IAnalyticsGameService gameService, IAnalytics analytics)
    : MilestoneAnalyticsGame(gameService, analytics, new Milestone(EventNames.LevelAchieved, FirebaseConstants.MaxNotifyLevel));

internal sealed class FirebaseAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut, IAnalytics analytics)
    : MilestoneAnalyticsMediationAds(fanOut, analytics)
{
    protected override Milestone RewardedVideos => new(EventNames.AdReward, MaxRewardedVideosCount);
    protected override Milestone Interstitials => new(EventNames.AdInterstitial, MaxInterstitialsCount);

    public override void SendAdImpressionReceived(IMediationAdActionParams adParams)
    {
        // Both events below get this same dictionary, so the standard and the custom impression
        // carry identical values. Revenue is labelled with the fixed RevenueCurrency and is not
        // converted here.
        var properties = new EventProperties
        {
            [EventParameters.AdPlatform] = adParams.MediationName,
            [EventParameters.AdSource] = adParams.AdNetworkName,
            [EventParameters.AdUnitName] = adParams.AdTypeName,
            [EventParameters.AdFormat] = adParams.AdFormatName,
            [EventParameters.Currency] = RevenueCurrency,
            [EventParameters.Value] = adParams.Revenue,
        };
        Analytics.SendEvent(EventNames.AdImpressionEventName, properties);
        Analytics.SendEvent(EventNames.CustomAdImpressionEventName, properties);
    }
}

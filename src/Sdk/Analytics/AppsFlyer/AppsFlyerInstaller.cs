/*
 * Connects AppsFlyer to the analytics module. Configure adds the installer; its Install prepares
 * the provider, and the overrides hook adapters into the mediation, game, user and cross-promotion
 * fan-outs. The adapters supply the milestones for levels and watched ads, while ad revenue goes
 * to a connector of its own instead of through SendEvent.
 */
using HalcyonSDK.Plugins;
using static HalcyonSDK.Analytics.AppsFlyerConstants;

namespace HalcyonSDK.Analytics;

internal static class AppsFlyerAnalyticsConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new AppsFlyerInstaller());
}

internal sealed class AppsFlyerInstaller : AbstractAnalyticsInstaller<AppsFlyerSettings, AppsFlyerAnalyticsService>
{
    protected override bool IsEnabled => AnalyticsSettings is { IsAppsFlyerEnabled: true };

    protected override void Install()
    {
        // The base goes first, so that the service it installs can be resolved below.
        base.Install();
        ServiceLocator.Resolve<AppsFlyerAnalyticsService>()?.PreInitialize();
    }

    protected override void InstallAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut) =>
        InstallAnalyticsMediationAds(new AppsFlyerAnalyticsMediationAds(fanOut, Service), AdType.Banner, AdType.Interstitial, AdType.RewardedVideo);

    protected override void InstallAnalyticsGame(IAnalyticsGameService gameService) =>
        gameService.AddAnalyticsGame(new AppsFlyerAnalyticsGame(gameService, Service));

    /// <summary>
    /// PreInitialize binds the listener, so it has to have run before this, or Require can't find
    /// it.
    /// </summary>
    protected override void InstallAnalyticsUser(IAnalyticsUserService userService) =>
        userService.RegisterConversionSource(ServiceLocator.Require<AppsFlyerListener>());

    protected override void InstallAnalyticsCrossPromoAds(IAnalyticsCrossPromoAdsService fanOut)
    {
        InstallAnalyticsCrossPromoAds(new AppsFlyerAnalyticsCrossPromoAds(), AdType.Banner, AdType.InGameAds);
        // Click handling is bound along with the cross-promotion adapter, so it comes only where
        // that fan-out is installed.
        ServiceLocator.Bind<ICrossPromoClickProcessor>().AsSingleton<AppsFlyerCrossPromoClickProcessor>();
    }
}

internal sealed class AppsFlyerAnalyticsGame(IAnalyticsGameService gameService, IAnalytics analytics)
    : MilestoneAnalyticsGame(gameService, analytics, new Milestone(EventNames.LevelAchieved, AppsFlyerConstants.MaxNotifyLevel));

internal sealed class AppsFlyerAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut, IAnalytics analytics)
    : MilestoneAnalyticsMediationAds(fanOut, analytics)
{
    protected override Milestone RewardedVideos => new(EventNames.RewardedWatched, MaxRewardedVideosCount);
    protected override Milestone Interstitials => new(EventNames.InterWatched, MaxInterstitialsCount);

    public override void SendAdImpressionReceived(IMediationAdActionParams adParams)
    {
        Services.Get<IAppsFlyerAdRevenue>().LogAdRevenue(adParams.AdNetworkName, NetworkOf(adParams.MediationName), adParams.Revenue, RevenueCurrency);
        // SendEvent, which writes its own log line, isn't involved here, so the revenue is logged
        // separately.
        Halcyon.Logger.LogEvent(
            "AppsFlyer (Revenue SDK Connector)", $"Mediation: {adParams.MediationName}, AdNetwork: {adParams.AdNetworkName}, Revenue: {adParams.Revenue}");
    }

    /// <summary>
    /// Names are compared exactly, case included. An unknown or null name is logged as an error but
    /// still gives CustomMediation, so its revenue is recorded; the editor's name gives the same
    /// value without the error.
    /// </summary>
    private static AdRevenueMediationNetwork NetworkOf(string? mediationName)
    {
        if (mediationName == HalcyonConstants.IronSourceServiceName)
            return AdRevenueMediationNetwork.IronSource;
        if (mediationName == HalcyonConstants.AppLovinServiceName)
            return AdRevenueMediationNetwork.ApplovinMax;

        if (mediationName != HalcyonConstants.EditorServiceName)
            Halcyon.Logger.LogError($"Not supported mediation: {mediationName}.");
        return AdRevenueMediationNetwork.CustomMediation;
    }
}

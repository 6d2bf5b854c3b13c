using HalcyonSDK.Module.Advertising.CrossPromo;

namespace HalcyonSDK.Analytics;

internal static class MetrionConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new MetrionInstaller());
}

internal sealed class MetrionInstaller : AbstractAnalyticsInstaller<MetrionSettings, MetrionService>
{
    protected override bool IsEnabled => AnalyticsSettings is { IsMetrionEnabled: true };

    private IAnalyticsAdMediations AnalyticsAdMediations => field ??= new MetrionAdMediations(Service);

    protected override void InstallAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut)
    {
        var gameService = ServiceLocator.Require<IAnalyticsGameService>();
        fanOut.AddAnalyticsAdMediations(AnalyticsAdMediations);
        InstallAnalyticsMediationAds(new MetrionMediationBannerAds(Service), AdType.Banner);
        InstallAnalyticsMediationAds(new MetrionMediationInterAds(gameService, Service), AdType.Interstitial);
        InstallAnalyticsMediationAds(new MetrionMediationRewardedAds(gameService, Service), AdType.RewardedVideo);
    }

    protected override void InstallAnalyticsGame(IAnalyticsGameService gameService)
    {
        gameService.AddAnalyticsGame(new MetrionGame(gameService, Service));
        gameService.AddAnalyticsHeartbeat(new MetrionHeartbeats(Service));
    }

    protected override void InstallAnalyticsUser(IAnalyticsUserService userService)
    {
        userService.AddAnalyticsUser(new MetrionUser(Service));
        userService.AddAnalyticsConversion(new MetrionConversion(Service));
    }

    protected override void InstallAnalyticsCrossPromoAds(IAnalyticsCrossPromoAdsService fanOut)
    {
        fanOut.AddAnalyticsAdMediations(AnalyticsAdMediations);
        InstallAnalyticsCrossPromoAds(new MetrionCrossPromoBannerAds(Service), AdType.Banner);
        InstallAnalyticsCrossPromoAds(new MetrionCrossPromoInGameAds(Service), AdType.InGameAds);
    }
}

internal sealed class MetrionAdMediations(IAnalytics analytics) : AbstractAnalyticsAdMediations(analytics);

internal sealed class MetrionMediationBannerAds(IAnalytics analytics) : AbstractAnalyticsMediationBannerAdsWithCounters(analytics);

internal sealed class MetrionMediationInterAds(IAnalyticsGameService gameService, IAnalytics analytics)
    : AbstractAnalyticsMediationInterAdsWithCounters(gameService, analytics);

internal sealed class MetrionMediationRewardedAds(IAnalyticsGameService gameService, IAnalytics analytics)
    : AbstractAnalyticsMediationRewardedAdsWithCounters(gameService, analytics);

internal sealed class MetrionCrossPromoBannerAds(IAnalytics analytics) : AbstractAnalyticsCrossPromoBannerAdsWithCounters(analytics);

internal sealed class MetrionCrossPromoInGameAds(IAnalytics analytics) : AbstractAnalyticsCrossPromoInGameAdsWithCounters(analytics);

internal sealed class MetrionConversion(IAnalytics analytics) : AbstractAnalyticsConversion(analytics);
